namespace Zandora.Engine;

/// <summary>The one directional light. It shines along its transform's forward axis.</summary>
public sealed class SunLight : Component
{
    public static SunLight? Current { get; private set; }

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 0.55f;

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.5f;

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
