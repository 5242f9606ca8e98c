namespace Zandora.Content;

/// <summary>Each level's sky: a gradient from the bottom of the screen to its top, behind a field of stars.</summary>
public static class Skies
{
    /// <summary>Faint stars, as seen by day.</summary>
    public static Texture DefaultTexture => field ??= StarField.Paint(stars: 70, brightness: 0.6f);

    public static SkyboxData CrashSite => field ??= Sky(0x5B4BA8, 0x171A4A, NightStars);
    public static SkyboxData Meadow => field ??= Sky(0x9FE0F5, 0x3F7FDD);
    public static SkyboxData Mines => field ??= Sky(0x55293A, 0x17122B, NightStars);
    public static SkyboxData Highlands => field ??= Sky(0xFFD3A3, 0x7571CE);
    public static SkyboxData Tropics => field ??= Sky(0xB4F5E4, 0x249FD6);

    private static Texture NightStars => field ??= StarField.Paint(stars: 190, brightness: 1);

    public static SkyboxData Of(string levelKey) => levelKey switch
    {
        nameof(CrashSite) => CrashSite,
        nameof(Meadow) => Meadow,
        nameof(Mines) => Mines,
        nameof(Highlands) => Highlands,
        nameof(Tropics) => Tropics,
        _ => throw new ArgumentException($"There is no sky for the level {levelKey}", nameof(levelKey)),
    };

    private static SkyboxData Sky(int bottom, int top, Texture? stars = null) =>
        new() { overlayStart = Color.Hex(bottom), overlayEnd = Color.Hex(top), texture = stars };
}
