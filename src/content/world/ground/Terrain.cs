namespace Zandora.Content;

/// <summary>How a tile is drawn and what holds a pawn on it.</summary>
public enum TileStyle
{
    /// <summary>A bevelled prism.</summary>
    Ground,

    /// <summary>A seamless sheet: water, lava, slime.</summary>
    Liquid,

    /// <summary>A craggy prism that cannot be stood on.</summary>
    Wall,

    /// <summary>A deck of planks on posts, with the water left under it.</summary>
    Deck,

    /// <summary>A floor seen through a sheet of clear water.</summary>
    Reef,
}

/// <summary>A kind of tile. Its biome decides what it does to pawns.</summary>
/// <param name="Steps">Height above the plain. Pawns climb one step; two make a cliff, which can only be jumped down.</param>
public sealed record Terrain(BiomeType Biome, float Steps, Color Top, Color Side, TileStyle Style = TileStyle.Ground)
{
    public const float StepHeight = 0.45f;

    public float Height => Steps * StepHeight;

    /// <summary>The prop keys that each tile draws its decoration from; repeat one to make it likelier.</summary>
    public string[] Decor { get; init; } = [];

    /// <summary>For a liquid that is paler near land, its colour there.</summary>
    public Color? Shallows { get; init; }

    public Material Material => Biomes.MaterialOf(Biome);
}
