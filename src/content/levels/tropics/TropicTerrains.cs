/*
 * Defines the ground, water and walls that the tropics' areas are laid and painted with. Some
 * kinds are copies of an earlier one with a few values replaced, and others borrow its side
 * colour. Static initialisers run from top to bottom, so a kind must stay below those it reads, or
 * it would find them unset.
 */
namespace Zandora.Content;

/// <summary>The kinds of tile of the tropics.</summary>
internal static class TropicTerrains
{
    /// <summary>
    /// OpenSea finds the water that is left by comparing plots with this very kind, so a plot given
    /// another terrain drops out of the open sea.
    /// </summary>
    public static Terrain Deep { get; } = new(BiomeType.TropicalWater, -1, Color.Hex(0x17A9CF), Color.Hex(0x2CC2CE), TileStyle.Liquid)
    {
        Shallows = Color.Hex(0x2CC8D2),
    };

    /// <summary>
    /// Stays liquid like Deep, so SunkenReef doesn't take it for a shore.
    /// </summary>
    public static Terrain Shoal { get; } = Deep with { Top = Color.Hex(0x2CC8D2), Shallows = Color.Hex(0x72EBD8) };

    public static Terrain Sand { get; } = new(BiomeType.TropicalBeach, 0, Color.Hex(0xFBE9B4), Color.Hex(0xDDBB80))
    {
        Decor = [Decor.Shells, Decor.Shells, Decor.Pebbles],
    };

    public static Terrain Lawn { get; } = new(BiomeType.Tropics, 0, Color.Hex(0x7FDB62), Sand.Side)
    {
        Decor = [Decor.Tufts, Decor.Flowers],
    };

    /// <summary>
    /// Only the biome, height and top colour change; the decor and the sides stay the lawn's.
    /// </summary>
    public static Terrain Knoll { get; } = Lawn with { Biome = BiomeType.TropicalHills, Steps = 1, Top = Color.Hex(0x62CE62) };

    public static Terrain Flats { get; } = new(BiomeType.Desert, 0, Color.Hex(0xF8D58C), Color.Hex(0xD99C5C))
    {
        Decor = [Decor.Pebbles, Decor.Bones, Decor.Shells],
    };

    public static Terrain Dune { get; } = Flats with { Biome = BiomeType.TropicalHills, Steps = 1, Top = Color.Hex(0xF5BE72) };

    /// <summary>
    /// Steps count in units of StepHeight, so the depth is divided by it and taken from the sea's
    /// own -1: a ReefDepth of one StepHeight would give -2.
    /// </summary>
    public static Terrain Reef { get; } = new(
        BiomeType.Shiprecks, -1 - Rafts.ReefDepth / Terrain.StepHeight, Color.Hex(0xFFF0C8), Sand.Side, TileStyle.Reef)
    {
        Decor = [Decor.Corals, Decor.Corals, Decor.Shells],
    };

    public static Terrain Jungle { get; } = new(BiomeType.Tropics, 0, Color.Hex(0x3FB465), Palette.Bark)
    {
        Decor = [Decor.Tufts, Decor.Flowers, Decor.Reeds],
    };

    public static Terrain Wallow { get; } = new(BiomeType.TropicalDungeonSwamp, 0, Color.Hex(0x7F9A52), Palette.Bark)
    {
        Decor = [Decor.Reeds, Decor.Reeds, Decor.Bones],
    };

    public static Terrain Ash { get; } = new(BiomeType.TropicalDeadLand, 0, Color.Hex(0x7A7088), Color.Hex(0x4D4560))
    {
        Decor = [Decor.Pebbles],
    };

    /// <summary>
    /// Names its own decor because the copy would otherwise keep the pebbles of Ash.
    /// </summary>
    public static Terrain Cursed { get; } = Ash with { Biome = BiomeType.TropicalCursedLand, Top = Color.Hex(0x9C8FB8), Decor = [Decor.Bones] };

    public static Terrain Cliff { get; } = new(BiomeType.TropicalWalls, 2, Color.Hex(0x7A6FA0), Color.Hex(0x4F4875), TileStyle.Wall);

    public static Terrain Bluff { get; } = new(BiomeType.TropicalWalls, 3, Color.Hex(0x55C060), Color.Hex(0xB99268), TileStyle.Wall);
}
