/*
 * Holds one set of fog and light settings per mood, all made by Mood, which takes the key and
 * three colours and gives every mood the same fog distances, light intensity and shadow strength.
 */
namespace Zandora.Content;

/// <summary>Each planet's mood: its fog and light, and through its key the skins of its props.</summary>
public static class Environments
{
    public static EnvironmentData Default { get; } = Mood("Default", fog: 0xBFE6FF, sun: 0xFFF3DA, ambient: 0xA4B0C8);
    public static EnvironmentData Moon { get; } = Mood("Moon", fog: 0x6A55B0, sun: 0xFFE9D6, ambient: 0xA09AC8);
    public static EnvironmentData Cave { get; } = Mood("Cave", fog: 0x241A38, sun: 0xFFD9A8, ambient: 0x8C84B4);
    public static EnvironmentData Autumn { get; } = Mood("Autumn", fog: 0xFFDFC0, sun: 0xFFE6BE, ambient: 0xAAA6BC);
    public static EnvironmentData Tropic { get; } = Mood("Tropic", fog: 0xC4F6F2, sun: 0xFFF9E0, ambient: 0xA4B8C6);

    /// <summary>
    /// A new mood has to be added to this list by hand as well as declared above.
    /// </summary>
    public static EnvironmentData[] All => [Default, Moon, Cave, Autumn, Tropic];

    /// <summary>
    /// The braces after fog and lighting fill in what a new EnvironmentData already holds, so
    /// members not named here keep their defaults.
    /// </summary>
    private static EnvironmentData Mood(string key, int fog, int sun, int ambient) => new()
    {
        Name = key,
        key = key,
        fog = { color = Color.Hex(fog), startDistance = 140, endDistance = 400 },
        lighting = { color = Color.Hex(sun), ambientColor = Color.Hex(ambient), intensity = 0.5f, shadowStrength = 0.75f },
    };
}
