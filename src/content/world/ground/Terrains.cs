/*
 * Steps times StepHeight (0.45) gives each surface its height, from -0.45 for Sea to 1.8 for Crag.
 */
namespace Zandora.Content;

/// <summary>The kinds of tile that several levels share.</summary>
public static class Terrains
{
    /// <summary>
    /// TileShape measures the depth of foam and reef water from this height, so changing the steps
    /// here moves both.
    /// </summary>
    public static Terrain Sea { get; } =
        new(BiomeType.Ocean, -1, Palette.Sea.Shade(0.9f), Palette.Sea, TileStyle.Liquid) { Shallows = Color.Hex(0x55C8EA) };

    public static Terrain Grass { get; } = new(BiomeType.Meadows, 0, Palette.Grass, Palette.Earth)
    {
        Decor = [Decor.Tufts, Decor.Tufts, Decor.Flowers, Decor.Daisies, Decor.Pebbles],
    };

    /// <summary>
    /// Must stay below Grass: static initialisers run in textual order, and copying a Grass that is
    /// still null would throw. Side and the Decor array are shared with it.
    /// </summary>
    public static Terrain Hill { get; } = Grass with { Biome = BiomeType.Hills, Steps = 1, Top = Palette.HillGrass };

    public static Terrain Beach { get; } =
        new(BiomeType.Desert, 0, Palette.Sand, Palette.Sand.Shade(0.82f)) { Decor = [Decor.Shells, Decor.Pebbles] };

    public static Terrain Dirt { get; } =
        new(BiomeType.Sunnywood, 0, Color.Hex(0xDDB680), Palette.Earth) { Decor = [Decor.Pebbles] };

    public static Terrain Mountain { get; } =
        new(BiomeType.Mountains, 2, Palette.Stone, Palette.DarkStone) { Decor = [Decor.Pebbles] };

    public static Terrain Bridge { get; } = new(BiomeType.BonusTiles, 0, Palette.Plank, Palette.Bark, TileStyle.Deck);

    public static Terrain Crag { get; } = new(BiomeType.CoalMinesWalls, 4, Palette.Stone, Palette.DarkStone, TileStyle.Wall);
}
