namespace Zandora.Content;

/// <summary>
/// Keeps a virtual camera's angle on the window's shorter side, so a tall window sees as far across as a wide one sees
/// from top to bottom, and the player stays the same size on screen.
/// </summary>
public sealed class ShortSideLens : Component
{
    public VirtualCamera lens = null!;

    /// <summary>Across the shorter side, in degrees.</summary>
    public float angle;

    protected override void OnEnable() => Update();

    protected override void Update() => lens.fieldOfView = Vertical(angle);

    /// <summary>The vertical field of view that spans <paramref name="shortSide"/> degrees across the shorter side.</summary>
    public static float Vertical(float shortSide)
    {
        float tall = (float)Screen.Height / Screen.Width;
        return tall <= 1 ? shortSide : 2 * MathF.Atan(MathF.Tan(shortSide / 2 * Maths.DegToRad) * tall) * Maths.RadToDeg;
    }
}
