namespace Zandora.Engine;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear = 1,
}

/// <summary>The fog and the ambient light. Under a sky, things fade into the sky behind them instead of the fog colour.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>The ambient light on faces that look up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>The ambient light on faces that look sideways.</summary>
    public static Color AmbientEquator { get; set; }

    /// <summary>The ambient light on faces that look down.</summary>
    public static Color AmbientGround { get; set; }

    [OnLaunch]
    private static void Reset()
    {
        (Fog, FogMode, FogColor, FogStart, FogEnd) = (false, FogMode.Linear, Color.White, 80, 300);
        AmbientSky = AmbientEquator = AmbientGround = new Color(0.6f, 0.6f, 0.65f, 1);
    }
}
