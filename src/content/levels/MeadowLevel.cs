/*
 * Lays out the island as a tree of areas that starts at the camp. Each Expansion grows from a
 * neighbouring area, while After names the building, portal or area it must follow, which need not
 * be in that neighbour. Describe sets out this chain, and the helpers below fill the larger areas;
 * those that return something hand back what a later After waits for. Helpers find their middle
 * from the same coordinates Describe used for the area, so both must change together. Expansions,
 * buildings and piles carry distinct numbers.
 */
using static Zandora.Game.ResourceType;
using Sounds = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Content;

/// <summary>An island that grows out of the sea: mills, smiths, a village, the trolls' fjord, a dark forest and two portals.</summary>
public static class MeadowLevel
{
    /// <summary>The spawn points that other levels' portals lead to.</summary>
    public const int MineMouth = 0, StoneCircle = 1;

    /// <summary>The record of the trolls' chief, who keeps the fjord.</summary>
    public const int TrollChief = 301;

    private static readonly Terrain Fjord = Terrains.Grass with { Biome = BiomeType.Trollfjord, Top = Color.Hex(0x74BE7C) };

    private static readonly Terrain Gloom = new(BiomeType.DarkForest, 0, Palette.Moss, Palette.Bark)
    {
        Decor = [Decor.Toadstools, Decor.Toadstools, Decor.Tufts],
    };

    private static readonly Terrain Scree = Terrains.Dirt with { Top = Color.Hex(0xC5C3BC), Side = Palette.DarkStone };

    public static Land Describe()
    {
        var land = new Land(Levels.Meadow.Key, HexGrid.World, Terrains.Sea);
        land.Level.skybox = Skies.Of(land.Key);
        land.Level.resourceTypesOnPlanet = [Wood, Rock, Plank, Steel, Coin, Azurite, Meat, Wool, Troll, Adventurer, SourceCore];
        Sharks.Add(land);

        // The root of the tree, and the only area made directly on the land instead of as an
        // expansion.
        Area camp = land.Area(land.Start.Within(1), Terrains.Grass)
            .Landmark(Landmarks.Tent, land.At(-0.5f, 0.9f), radius: 1.1f, heading: 160)
            .Landmark(Landmarks.Campfire, land.At(0, 0), radius: 0, offset: new(-1.2f, 1.2f))
            .Scatter(Nodes.Oak, 6);

        Area clearing = camp.Expansion(1, "Clearing", land.At(2.5f, 0.9f).Within(1), Terrains.Grass).Scatter(Nodes.Oak, 11);

        Area millYard = clearing.Expansion(2, "Mill yard", land.At(0.5f, 2.6f).Within(1), Terrains.Grass);
        Refinery sawmill = millYard.Refinery(101, RefineryType.Wood, land.At(0.5f, 2.6f));
        millYard.Scatter(Nodes.Oak, 4).Scatter(Landmarks.Bush, 2, radius: 0);

        // Grows from the camp but follows the sawmill, which stands in another branch: the parent
        // gives the place, After the order.
        Area quarry = camp.Expansion(3, "Quarry", land.At(-2.5f, -0.9f).Within(1), Scree).After(sawmill).Scatter(Nodes.Rock, 10);

        Area kilnYard = quarry.Expansion(4, "Kiln yard", land.At(-2, 1.7f).Within(1), Terrains.Grass);
        Refinery brickworks = kilnYard.Refinery(102, RefineryType.Rock, land.At(-2, 1.7f));
        kilnYard.Scatter(Nodes.Rock, 3);

        Area pasture = camp.Expansion(5, "Pasture", land.At(0.5f, -2.8f).Within(2), Terrains.Grass).After(brickworks);
        Refinery axeSmith = Pasture(pasture);

        Area hills = clearing.Expansion(6, "Hills", land.At(4.8f, -1.4f).Within(2), Terrains.Grass).After(axeSmith);
        Refinery pickaxeSmith = Hills(hills);

        Area village = millYard.Expansion(7, "Village", land.At(-0.5f, 5.4f).Within(2), Terrains.Grass).After(pickaxeSmith);
        Refinery swordSmith = Village(village);

        // The path runs to the isle's first spot and then drops the isle's own spots, so bridge
        // and fjord share no tile.
        Spot[] isle = land.At(-8.2f, -1.4f).Within(2), span = land.At(-3.5f, -0.9f).To(isle[0]).Without(isle);
        Area bridge = quarry.Expansion(8, "Bridge", span, Terrains.Bridge, sound: Sounds.Bridge).After(swordSmith);
        Area fjord = bridge.Expansion(9, "Fjord", isle, Fjord);
        // The captive's home is the middle of the quarry, back across the bridge, so it is passed
        // in rather than worked out from the fjord.
        Construction cage = TrollFjord(fjord, home: land.At(-2.5f, -0.9f));

        Area forest = clearing.Expansion(10, "Dark forest", land.At(4.2f, 3.4f).Within(2), Gloom).After(cage);
        DarkForest(forest);

        Area mine = forest.Expansion(11, "Mine mouth", land.At(6.2f, 6).Within(2), Scree);
        Portal descent = MineEntrance(mine);

        // Touches the village but follows the mine's portal, so the way to Mines comes before the
        // way to Highlands.
        Area circle = village.Expansion(12, "Stone circle", land.At(-4.6f, 4.6f).Within(2), Terrains.Grass).After(descent);
        Stones(circle);

        // Numbered last, yet it follows only the hills, number 6: the numbers don't give the order
        // of play.
        Shore(pasture.Expansion(13, "Beach", land.At(-3, -4).Within(1), Terrains.Beach).After(hills));
        return land;
    }

    /// <summary>
    /// Returns the axe smith, which the hills follow.
    /// </summary>
    private static Refinery Pasture(Area pasture)
    {
        Spot middle = pasture.Land.At(0.5f, -2.8f), paddock = middle.Step(1, -1.4f);
        pasture.Landmark(Landmarks.Haystack, middle.South(1.8f), radius: 0.8f)
            .Landmark(Landmarks.Fence, middle.South(1.8f), radius: 0, heading: 0, offset: new(0, -1.5f))
            .Scatter(Nodes.Oak, 14)
            .Scatter(Nodes.Rock, 4)
            .Scatter(Landmarks.Bush, 4, radius: 0)
            .Camp(paddock, 3, PawnKinds.Sheep);
        Piles.Goods(pasture.Place(middle.West(2)), 201, Wood, 20);
        return pasture.Refinery(103, RefineryType.Axe, middle.Step(-0.5f, 0.9f), maxTier: 2);
    }

    private static Refinery Hills(Area hills)
    {
        // The raised patch sits one step east of the area's middle. The azurite is confined to
        // that patch, and the smith, two steps west of the top, ends up one step west of the
        // middle.
        Spot top = hills.Land.At(4.8f, -1.4f).East(1);
        hills.Paint(Terrains.Hill, top.Within(1))
            .Scatter(Nodes.Azurite, 7, top.Within(1))
            .Scatter(Nodes.Pine, 12)
            .Scatter(Nodes.Rock, 6)
            .Camp(Edge(hills, hills.Land.At(4.8f, -1.4f), 4), 3, PawnKinds.Sheep);
        return hills.Refinery(104, RefineryType.Pickaxe, top.West(2), maxTier: 2);
    }

    /// <summary>
    /// Builds two refineries but returns only the sword smith, since the bridge follows it and
    /// nothing follows the trader. The cottages stand at mirrored places, with headings 15 degrees
    /// to either side of 180.
    /// </summary>
    private static Refinery Village(Area village)
    {
        Spot square = village.Land.At(-0.5f, 5.4f);
        village.Paint(Terrains.Dirt, [square, .. square.To(square.South(2))])
            .Landmark(Landmarks.Well, square, radius: 0.8f)
            .Landmark(Landmarks.RedCottage, square.Step(-1, 1.7f), radius: 1.6f, heading: 165)
            .Landmark(Landmarks.BlueCottage, square.Step(1, 1.7f), radius: 1.6f, heading: 195)
            .Scatter(Landmarks.Supplies, 2, radius: 0.7f)
            .Scatter(Nodes.Oak, 7)
            .Scatter(Landmarks.Bush, 4, radius: 0);
        Buildings.Stall(village.Lot(square.North(1.8f)), SpecialOfferTier.Starter);
        village.Refinery(105, RefineryType.Trader, square.West(1));
        return village.Refinery(106, RefineryType.Sword, square.East(1));
    }

    /// <summary>
    /// Returns the cage, which the dark forest follows. The guards are two camps of three trolls,
    /// besides the chief.
    /// </summary>
    private static Construction TrollFjord(Area fjord, Spot home)
    {
        Spot middle = fjord.Land.At(-8.2f, -1.4f), prison = middle.Step(-0.5f, 0.9f);
        fjord.Paint(Terrains.Crag, middle.West(2), middle.Step(-1.5f, 0.9f))
            .Landmark(Landmarks.TrollHut, middle.Step(1, 1.7f), radius: 1.4f)
            .Landmark(Landmarks.TrollHut, middle.Step(-1.5f, -0.9f), radius: 1.4f, heading: 120)
            .Landmark(Landmarks.Campfire, middle.Step(-0.5f, -0.9f), radius: 0)
            .Scatter(Nodes.Pine, 7)
            .Scatter(Nodes.Azurite, 3)
            .Scatter(Nodes.Rock, 4);
        fjord.Camp(middle.Step(0.5f, 0.9f), 3, PawnKinds.Troll);
        fjord.Camp(middle.South(1.8f), 3, PawnKinds.Troll);
        // Their chief stands at the far end of the isle, away from the cage and the bridge, and comes back after a while.
        fjord.Character(TrollChief, PawnKinds.TrollBig, middle.West(1), respawnDelay: 120);
        return fjord.Captive(107, PawnKinds.Adventurer, Adventurer, prison, middle.East(2), home);
    }

    /// <summary>
    /// Returns nothing, because the mine mouth simply grows from this area without an After.
    /// </summary>
    private static void DarkForest(Area forest)
    {
        Spot heart = forest.Land.At(4.2f, 3.4f);
        forest.Scatter(Nodes.DarkTree, 22).Scatter(Nodes.Azurite, 3);
        forest.Camp(heart, 3, PawnKinds.Treeman);
        forest.Camp(heart.East(2), 4, PawnKinds.Boar);
        forest.Camp(Edge(forest, heart, 3), 3, PawnKinds.Treeman);
        Piles.Goods(forest.Place(heart.Step(-0.5f, 0.9f)), 202, Coin, 15);
    }

    private static Portal MineEntrance(Area mine)
    {
        Spot mouth = mine.Land.At(6.2f, 6);
        // Keeps only those tiles of the outer ring that also lie near a point to the north, which
        // makes a rock wall behind the portal instead of a closed circle.
        mine.Paint(Terrains.Crag, mouth.Ring(2).Intersect(mouth.Step(0.5f, 2.6f).Within(2)))
            .Scatter(Nodes.Rock, 9)
            .Scatter(Nodes.Azurite, 4)
            .Scatter(Landmarks.Supplies, 2, radius: 0.7f)
            .Camp(Edge(mine, mouth, 5), 3, PawnKinds.Skeleton);
        // Describe calls this method before Stones, so the arrivals are added in the order of
        // MineMouth, 0, and StoneCircle, 1. Keep calls and constants in step.
        mine.Land.Arrival(mouth.South(1));
        return mine.Portal(108, mouth.North(1), Levels.Mines);
    }

    private static void Stones(Area circle)
    {
        Spot middle = circle.Land.At(-4.6f, 4.6f);
        // Leaves the south side open, where the arrival point lies. On a regular ring of six
        // tiles, the two next to the southern spot drop out and four menhirs stand.
        foreach (Spot spot in middle.Ring(1).Without(middle.South(1.8f).Within(1)))
            circle.Landmark(Landmarks.Menhir, spot, radius: 0.5f);
        circle.Scatter(Nodes.Oak, 8, middle.Ring(2)).Scatter(Nodes.Rock, 4, middle.Ring(2));
        circle.Camp(Edge(circle, middle, 6), 3, PawnKinds.Sheep);
        circle.Land.Arrival(middle.South(1.6f));
        circle.Portal(109, middle, Levels.Highlands);
    }

    /// <summary>
    /// Both piles are placed from the beach's middle, the second one step west so that they don't
    /// share a spot.
    /// </summary>
    private static void Shore(Area beach)
    {
        Spot middle = beach.Land.At(-3, -4);
        Piles.ForAd(beach.Place(middle), 203, Plank, 30);
        Piles.Goods(beach.Place(middle.West(1)), 204, Rock, 25);
        beach.Scatter(Nodes.Palm, 5);
    }

    /// <summary>One of the area's own tiles on the outer ring round its middle, counted round from the first.</summary>
    private static Spot Edge(Area area, Spot middle, int count)
    {
        // Leaves out ring tiles that belong to other areas, so a camp stays on its own ground. The
        // remainder wraps a count past the end: with five tiles left, a count of 6 picks index 1.
        // At least one tile must remain, or the division by zero throws, and changing an area's
        // tiles can move its camp.
        Spot[] ring = [.. area.Spots.Intersect(middle.Ring(2))];
        return ring[count % ring.Length];
    }
}
