namespace Zandora.Content;

/// <summary>The kinds of tile of the mines: rock everywhere, and what has been dug out of it.</summary>
internal static class MineTerrains
{
    /// <summary>The rock that every gallery is cut from.</summary>
    public static Terrain Bedrock { get; } =
        new(BiomeType.CoalMinesWalls, 5, Color.Hex(0x6A5F86), Color.Hex(0x3E3656), TileStyle.Wall);

    /// <summary>Taller, darker rock, and lower, paler rock, so that the planet is not all one height.</summary>
    public static Terrain Crag { get; } = Bedrock with { Steps = 6, Top = Color.Hex(0x5A5075) };

    public static Terrain Scree { get; } = Bedrock with { Steps = 3, Top = Color.Hex(0x7C7098), Side = Color.Hex(0x4A4163) };

    /// <summary>The floor of the galleries, where a pawn moves as in a cave.</summary>
    public static Terrain Gravel { get; } = new(BiomeType.CoalMines, 0, Color.Hex(0x9C8A7A), Color.Hex(0x5E4E4A))
    {
        Decor = [Decor.Pebbles, Decor.Pebbles, Decor.Crystals],
    };

    public static Terrain Cinders { get; } = Gravel with { Top = Color.Hex(0x7D7084), Decor = [Decor.Pebbles] };

    /// <summary>The crystal grotto's floor, whose glints are its own.</summary>
    public static Terrain Geode { get; } = new(BiomeType.Caves, 0, Color.Hex(0x8C7BB0), Color.Hex(0x4D426E))
    {
        Decor = [Decor.Crystals, Decor.Crystals, Decor.Pebbles],
    };

    /// <summary>The dressed stone of the old halls, where a pawn moves as in a dungeon.</summary>
    public static Terrain Flagstones { get; } = new(BiomeType.DungeonA, 0, Color.Hex(0xB0A79A), Color.Hex(0x6D625C))
    {
        Decor = [Decor.Pebbles, Decor.Bones],
    };

    /// <summary>A step up, with webs and bones: the spiders' ledge. Nothing climbs onto it out of the lava.</summary>
    public static Terrain Ledge { get; } = new(BiomeType.DungeonB, 1, Color.Hex(0x8E8297), Color.Hex(0x554A66))
    {
        Decor = [Decor.Bones, Decor.Bones, Decor.Pebbles],
    };

    /// <summary>Burns whoever wades in it, and slows them.</summary>
    public static Terrain Magma { get; } = new(BiomeType.Lava, -1, Palette.Lava, Color.Hex(0x4A2E3A), TileStyle.Liquid)
    {
        Shallows = Color.Hex(0xFFA23A),
    };

    /// <summary>A shaft with no bottom: whoever falls in is lost.</summary>
    public static Terrain Chasm { get; } = new(BiomeType.Nether, -3, Color.Hex(0x0E0A16), Color.Hex(0x2A2238), TileStyle.Liquid);
}
