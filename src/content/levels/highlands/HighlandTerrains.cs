namespace Zandora.Content;

/// <summary>The kinds of tile of the highlands: autumn grass and fields, the swamp, and ground that climbs to the snow.</summary>
internal static class HighlandTerrains
{
    public static Terrain Sea { get; } =
        Terrains.Sea with { Top = Color.Hex(0x3E9FDA), Side = Color.Hex(0x3A8FCB), Shallows = Color.Hex(0x62C2E6) };

    public static Terrain Meadow { get; } = new(BiomeType.Meadows, 0, Color.Hex(0xA8CF5A), Palette.Earth)
    {
        Decor = [Decor.Tufts, Decor.Tufts, Decor.Flowers, Decor.Pebbles],
    };

    public static Terrain Field { get; } = new(BiomeType.Crowfield, 0, Color.Hex(0xE2C463), Palette.Earth)
    {
        Decor = [Decor.Tufts, Decor.Pebbles],
    };

    public static Terrain Lane { get; } = Terrains.Dirt with { Top = Color.Hex(0xD9B37C) };

    public static Terrain Quarry { get; } = Terrains.Dirt with { Top = Color.Hex(0xC9C2B8), Side = Palette.DarkStone };

    public static Terrain Swamp { get; } = new(BiomeType.Swamp, 0, Color.Hex(0x6F8A4A), Color.Hex(0x5A5138))
    {
        Decor = [Decor.Reeds, Decor.Toadstools, Decor.Reeds, Decor.Bones],
    };

    /// <summary>Pools that poison whoever wades in.</summary>
    public static Terrain Mire { get; } =
        new(BiomeType.SwampWater, -0.6f, Color.Hex(0x8A5CC2), Color.Hex(0x5A5138), TileStyle.Liquid)
        {
            Shallows = Color.Hex(0xA77DD6),
            Decor = [Decor.Reeds],
        };

    public static Terrain Foothill { get; } = Meadow with { Biome = BiomeType.AutumnHills, Steps = 1, Top = Color.Hex(0xC3C75A) };

    public static Terrain Slope { get; } = new(BiomeType.Mountains, 2, Color.Hex(0xA7A39A), Palette.DarkStone)
    {
        Decor = [Decor.Pebbles, Decor.Pebbles, Decor.Tufts],
    };

    public static Terrain Snow { get; } = new(BiomeType.MountainsTop, 3, Palette.Snow, Color.Hex(0x8E93AA))
    {
        Decor = [Decor.Pebbles, Decor.Crystals],
    };

    /// <summary>A peak that nobody climbs.</summary>
    public static Terrain Peak { get; } =
        new(BiomeType.CoalMinesWalls, 6, Color.Hex(0xE9EEF8), Color.Hex(0x7A7F96), TileStyle.Wall);

    public static Terrain Crag { get; } = Peak with { Steps = 4.5f, Top = Color.Hex(0xB4B0A8) };

    /// <summary>The far shore stands a step above the sea all round, so that nobody climbs out of the water onto it.</summary>
    public static Terrain Moor { get; } = new(BiomeType.Meadows, 1, Color.Hex(0x9CC45E), Color.Hex(0x9A7A5A))
    {
        Decor = [Decor.Tufts, Decor.Flowers, Decor.Pebbles, Decor.Tufts],
    };

    public static Terrain Heath { get; } = Moor with { Top = Color.Hex(0xB58AC0), Decor = [Decor.Tufts, Decor.Flowers] };

    /// <summary>A stone quay as high as a ship's deck.</summary>
    public static Terrain Quay { get; } =
        new(BiomeType.Default, 1, Color.Hex(0xBDB6AA), Palette.DarkStone) { Decor = [Decor.Pebbles] };
}
