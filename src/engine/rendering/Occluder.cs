namespace Zandora.Engine;

/// <summary>
/// Marks a planet for the renderer: nothing behind the solid ball of this radius is drawn,
/// and "up", for waves and the ambient light, is away from its centre.
/// </summary>
public sealed class Occluder : Component
{
    public static Occluder? Current { get; private set; }

    /// <summary>In world units. Keep it at or below the lowest opaque ground.</summary>
    public float Radius { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this))
        {
            Reset();
        }
    }

    [OnLaunch]
    private static void Reset() => Current = null;
}
