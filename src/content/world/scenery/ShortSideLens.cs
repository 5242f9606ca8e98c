namespace Zandora.Content;

/// <summary>
/// Keeps a virtual camera's angle on the window's shorter side, so a tall window sees as far across as a wide one sees
/// from top to bottom, and the player stays the same size on screen. In a tall window it may also look a little
/// further down, since the taller view would otherwise reach far over the horizon into the sky.
/// </summary>
public sealed class ShortSideLens : Component
{
    public VirtualCamera lens = null!;

    /// <summary>Across the shorter side, in degrees.</summary>
    public float angle;

    /// <summary>Degrees further down that the camera looks in a window twice as tall as it is wide.</summary>
    public float tallTilt;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        lens.fieldOfView = Vertical(angle);
        lens.rotationOffset = new Vector3(Tilt(tallTilt), 0, 0);
    }

    /// <summary>The vertical field of view that spans <paramref name="shortSide"/> degrees across the shorter side.</summary>
    public static float Vertical(float shortSide)
    {
        float tall = (float)Screen.Height / Screen.Width;
        return tall <= 1 ? shortSide : 2 * MathF.Atan(MathF.Tan(shortSide / 2 * Maths.DegToRad) * tall) * Maths.RadToDeg;
    }

    /// <summary>How far down a lens with the given tilt looks in a window of the present shape.</summary>
    public static float Tilt(float tallTilt) => tallTilt * Math.Clamp((float)Screen.Height / Screen.Width - 1, 0, 1);
}
