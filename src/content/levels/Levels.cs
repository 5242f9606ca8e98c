/*
 * Lists the campaign's levels and registers a builder for each, together with the decor. A level
 * is described only when its builder runs.
 */
namespace Zandora.Content;

/// <summary>The campaign.</summary>
public static class Levels
{
    public static LevelEntry CrashSite { get; } = new("CrashSite", 0, Planet: 0, CrashSiteLevel.Describe);
    public static LevelEntry Meadow { get; } = new("Meadow", 1, Planet: 1, MeadowLevel.Describe);
    public static LevelEntry Mines { get; } = new("Mines", 2, Planet: 1, MinesLevel.Describe);
    public static LevelEntry Highlands { get; } = new("Highlands", 3, Planet: 2, HighlandsLevel.Describe);
    public static LevelEntry Tropics { get; } = new("Tropics", 4, Planet: 3, TropicsLevel.Describe);

    /// <summary>
    /// Index repeats a level's place here, counted from 0, so inserting one means renumbering those
    /// after it.
    /// </summary>
    public static LevelEntry[] All => [CrashSite, Meadow, Mines, Highlands, Tropics];

    public static void Register()
    {
        foreach (LevelEntry level in All)
            AssetCatalog.Register(level.Key + "Level", () => level.Template().SceneObject);
        Decor.Register();
    }
}
