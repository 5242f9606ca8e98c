/*
 * Sorts every biome into a physics layer and picks its material from that layer, so biomes that
 * share a layer also share a material. Table is built on first use and then kept, with one entry
 * per BiomeType value.
 */
using static Zandora.Game.BiomeType;

namespace Zandora.Content;

/// <summary>The physics layer and material of every biome.</summary>
public static class Biomes
{
    public static BiomesData Table => field ??= new()
    {
        biomes = [.. Enum.GetValues<BiomeType>().Select(type => new BiomeData
        {
            type = type,
            title = type.ToString(),
            surfaceLayer = LayerMask.Of(LayerOf(type)),
            surfacePrimaryMaterial = MaterialOf(type),
        })],
    };

    /// <summary>
    /// A biome not named here counts as plain land. Tiles take their surface layer from this, and
    /// shores foam only beside the Water layer, so not beside Poison.
    /// </summary>
    public static int LayerOf(BiomeType biome) => biome switch
    {
        Ocean or TropicalWater => Layers.Water,
        Hills or AutumnHills or TropicalHills => Layers.Hill,
        Mountains => Layers.Mountain,
        MountainsTop or Arctic => Layers.MountainTop,
        Caves or CoalMines or TropicalDungeonDCaves => Layers.Cave,
        Lava or TropicalDungeonEToxicLava => Layers.Lava,
        PoisonWater or SwampWater or TropicalSwampWater or TropicalDungeonEToxicGround => Layers.Poison,
        Swamp or TropicalDungeonSwamp => Layers.Swamp,
        Nether => Layers.Death,
        Shiprecks => Layers.Underwater,
        DungeonA or DungeonB or DungeonC or Obsidian => Layers.Dungeon,
        _ => Layers.Land,
    };

    /// <summary>
    /// SwampWater, for example, maps to the Poison layer and so gets the water material.
    /// </summary>
    public static Material MaterialOf(BiomeType biome) => LayerOf(biome) switch
    {
        Layers.Water or Layers.Poison => Materials.Water,
        Layers.Lava => Materials.Lava,
        Layers.Death => Materials.Unlit,
        _ => Materials.Lit,
    };
}
