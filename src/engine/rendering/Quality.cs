namespace Zandora.Engine;

/// <summary>The graphics quality level: 0 is low, 1 is high and adds sun shadows.</summary>
public static class Quality
{
    public const int LevelCount = 2;

    public static int Level { get; set; } = 1;

    /// <summary>The samples per pixel asked for. The window never multisamples, so this is only remembered.</summary>
    public static int AntiAliasing { get; set; }

    public static bool Shadows => Level > 0;

    [OnLaunch]
    private static void Reset() => (Level, AntiAliasing) = (1, 0);
}
