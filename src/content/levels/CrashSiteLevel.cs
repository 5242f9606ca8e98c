/*
 * Describes the opening level as one area that covers every spot of the moon, with no expansions
 * to unlock. Describe sets the level's options, paints the terrain patches, builds the rocket and
 * the first tree as the player's targets, and then scatters the rest. LevelEntry.Template calls it
 * and finishes the land it returns.
 */
namespace Zandora.Content;

/// <summary>A small lilac moon with a wrecked rocket and a few dead trees: the first two minutes of the game.</summary>
public static class CrashSiteLevel
{
    /// <summary>
    /// Has to stay above the other terrains: static fields are set in textual order, and those
    /// below copy from this one.
    /// </summary>
    private static readonly Terrain Dust = new(BiomeType.Default, 0, Color.Hex(0xC3B0EC), Color.Hex(0x7D66B5))
    {
        Decor = [Decor.Craters, Decor.Pebbles, Decor.Pebbles, Decor.Crystals],
    };

    private static readonly Terrain Lichen = Dust with { Top = Color.Hex(0x8FE0CF), Decor = [Decor.Tufts, Decor.Daisies] };
    private static readonly Terrain Scorched = Dust with { Top = Color.Hex(0x9682C4), Decor = [Decor.Pebbles] };
    private static readonly Terrain Ridge = Dust with { Biome = BiomeType.Hills, Steps = 1, Top = Color.Hex(0xDCCDF7) };
    private static readonly Terrain Crag = Terrains.Crag with { Steps = 3, Top = Ridge.Top, Side = Dust.Side };

    public static Land Describe()
    {
        var land = new Land(Levels.CrashSite.Key, HexGrid.Moon, Dust) { Clouds = Color.Hex(0xF3D9FF) };
        land.Level.skybox = Skies.Of(land.Key);
        land.Level.resourceTypesOnPlanet = [ResourceType.Wood];
        land.Level.sharkEnabled = false;

        // The whole moon can be walked, and a locked camera would spin at its far pole.
        land.Level.levelCameraType = Level.LevelCameraType.Correcting;

        Spot wreck = land.At(0.5f, 0.9f), grove = land.At(-1.4f, 0);
        land.Start = land.At(0.4f, -0.9f);
        // Crag comes after Ridge because its three tiles are the middles of the Ridge patches.
        Area moon = land.Area(land.Grid.Spots, Dust)
            .Paint(Lichen, [.. grove.Within(1), .. land.At(3, -2).Within(1), .. land.At(-2, 6).Within(1), .. land.At(0, -8).Within(1)])
            .Paint(Ridge, [.. land.At(-1.5f, 3.2f).Within(1), .. land.At(5, 1).Within(1), .. land.At(-4, -4).Within(1)])
            .Paint(Crag, land.At(-1.5f, 3.2f), land.At(5, 1), land.At(-4, -4))
            .Paint(Scorched, wreck.To(land.At(2.5f, 3)));

        // Both numbers count from 1: Meadow has index 1 and planet 1, so the rocket gets 2 and 2.
        Construction rocket = Buildings.Rocket(
            moon.Lot(wreck), 1, land.CostOf(1), Levels.Meadow.Number, Levels.Meadow.Planet + 1, land.Grid.Radius);
        Resource firstTree = Nodes.DeadTree.Build(moon.Place(land.At(-1, 0), room: 1));
        land.Level.currentTarget = [firstTree.Transform, rocket.interactable.Transform];

        // The trees use the same centres as the Lichen patches, and the wreckage the same path as
        // Scorched, so move each pair together.
        moon.Scatter(Nodes.DeadTree, 5, grove.Within(1))
            .Scatter(Nodes.DeadTree, 4, land.At(3, -2).Within(1))
            .Scatter(Nodes.DeadTree, 8, [.. land.At(-2, 6).Within(1), .. land.At(0, -8).Within(1)])
            .Scatter(Landmarks.Wreckage, 3, radius: 0.4f, wreck.To(land.At(2.5f, 3)))
            .Scatter(Landmarks.MoonCrystal, 16, radius: 0.5f, land.Grid.Spots.Without(land.At(0, 0).Within(1)));
        return land;
    }
}
