namespace Zandora.Content;

/// <summary>Backs a camera away from its parent until a ball there fits the window, whatever its shape.</summary>
public sealed class PlanetFraming : Component
{
    /// <summary>Of the ball.</summary>
    public float radius;

    /// <summary>The camera's, from top to bottom, in degrees.</summary>
    public float fieldOfView;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        // In a wide window the title takes a larger share of the height, so the ball is kept smaller and lower there.
        bool wide = Screen.Width > Screen.Height;
        float share = MathF.Min(wide ? 0.66f : 0.72f, 1.12f * Screen.Width / Screen.Height);
        float distance = radius / (share * MathF.Tan(fieldOfView / 2 * Maths.DegToRad));

        // A little below the middle, to leave room for the title.
        Transform.LocalPosition = Transform.LocalRotation * new Vector3(0, radius * (wide ? 0.17f : 0.12f), -distance);
    }
}
