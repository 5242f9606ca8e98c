/*
 * Lays out the dunes, the reef, the jungle, the cove and the lagoon, each by a method that
 * Describe calls. Dunes and JungleIsle return areas from which Oasis, Volcano and PirateCove grow
 * as expansions, and Describe chains these with After. Places are given as east and north, and
 * turned into spots by At or Tiles. Expansions and the things built on them carry numbers that
 * occur once in the level; LagoonGate and LastIsle are two of them, and are save indexes.
 * SunkenReef reads the terrain already laid, so it has to come after the land around it.
 */
using static Zandora.Content.TropicTerrains;
using static Zandora.Game.ResourceType;

namespace Zandora.Content;

// The places that only a raft reaches.
public static partial class TropicsLevel
{
    private static Area Dunes(Land land)
    {
        Spot middle = land.At(-8.6f, 1.5f);
        // The area starts as one terrain, and Paint then changes single tiles. The sand at (-9.5,
        // -0.8) is also where Oasis puts its marker.
        Area dunes = land.Area(middle.Within(2), Flats)
            .Paint(Sand, Tiles(land, (-6.8f, 0), (-7.7f, -0.7f), (-8.6f, -1.5f), (-6.7f, 1.3f), (-6.5f, 2.5f), (-9.5f, -0.8f)))
            .Paint(Dune, Tiles(land, (-9.3f, 2.1f), (-10.1f, 2.9f), (-8.9f, 3.5f)))
            .Landmark(TropicLandmarks.WhaleBones, middle, radius: 1.3f, heading: 125)
            .Scatter(Nodes.Cactus, 14)
            .Scatter(Nodes.Rock, 4);
        dunes.Camp(land.At(-6.7f, 1.3f), 3, PawnKinds.Crab);
        dunes.Camp(land.At(-7.8f, 3.9f), 3, PawnKinds.Crab);
        return dunes;
    }

    private static Area Oasis(Area dunes)
    {
        Land land = dunes.Land;
        Spot spring = land.At(-12.1f, 2.1f);
        // Two overlapping discs make one long isle. The marker stands back on the dunes, since it
        // must be reachable before the oasis is there.
        Area oasis = dunes.Expansion(3, "Oasis", [.. land.At(-11.3f, -0.9f).Within(1), .. land.At(-11.3f, 0.9f).Within(1)], Lawn,
                marker: land.At(-9.5f, -0.8f))
            .Landmark(TropicLandmarks.Spring, spring, radius: 1.4f)
            .Scatter(Nodes.Palm, 7)
            .Scatter(TropicLandmarks.Fern, 4, radius: 0);
        oasis.Refinery(105, RefineryType.Axe, land.At(-12.3f, 0), maxTier: 4);
        oasis.Refinery(106, RefineryType.Pickaxe, land.At(-11.3f, 0.9f), maxTier: 4);
        return oasis;
    }

    /// <summary>A tile of sea parts it from all land, because a shore would be too high a step from its floor.</summary>
    private static void SunkenReef(Land land)
    {
        Spot middle = land.At(-6.9f, 7.6f), wreck = land.At(-6.2f, 7.8f);
        // All that isn't liquid, grown outwards, is kept free of reef. This must be worked out
        // before the reef is laid, because the reef's own style isn't liquid and would count as
        // shore.
        Spot[] shores = land.Grid.Spots.Where(spot => land.PlotAt(spot).Terrain.Style != TileStyle.Liquid).ToArray().Grown();
        // Removing the shores can take tiles from the disc, so a place named below must be far
        // enough from land to remain.
        Area reef = land.Area(middle.Within(2).Without(shores), Reef)
            .Landmark(PirateModels.Wreck, wreck, radius: 1.7f, heading: 115)
            .Scatter(Nodes.Ghoststone, 8);
        foreach (Mesh coral in TropicLandmarks.Corals)
            reef.Scatter(coral, 4, radius: 0);
        foreach (Spot spot in Tiles(land, (-6.7f, 6.6f), (-8.2f, 8.1f)))
            SeaLife.Fish(reef.Place(spot, room: 0));
        SeaLife.Gulls(reef.Place(wreck));
        Piles.Goods(reef.Place(land.At(-7.4f, 7.4f)), 202, Coin, 150);
    }

    private static Area JungleIsle(Land land)
    {
        Spot middle = land.At(8.6f, 1.5f);
        // Held in a variable because the same tiles are painted as wallows and then given the
        // crocodiles' camps.
        Spot[] wallows = Tiles(land, (6.5f, 2.5f), (8.9f, 3.5f));
        // The idols share the middle tile and are moved 2 apart in x, more than their radii of 0.6
        // and 0.6 together. The sand at (9.5, -0.8) carries the volcano's marker, and that at
        // (7.7, 0.7) the stall.
        Area jungle = land.Area(middle.Within(2), Jungle)
            .Paint(Sand, Tiles(land, (6.8f, 0), (7.7f, -0.7f), (8.6f, -1.5f), (9.5f, -0.8f), (7.7f, 0.7f)))
            .Paint(Wallow, [.. wallows, .. Tiles(land, (7.2f, 3.2f), (8.3f, 2.7f))])
            .Landmark(TropicLandmarks.Idol, middle, radius: 0.6f, heading: 165, offset: new(-1, 0))
            .Landmark(TropicLandmarks.Idol, middle, radius: 0.6f, heading: 200, offset: new(1, 0.5f))
            .Scatter(Nodes.Palm, 14)
            .Scatter(TropicLandmarks.Fern, 12, radius: 0);
        Array.ForEach(wallows, wallow => jungle.Camp(wallow, 2, PawnKinds.Crocodile));
        Buildings.Stall(jungle.Lot(land.At(7.7f, 0.7f)), SpecialOfferTier.Pirates);
        return jungle;
    }

    private static Area Volcano(Area jungle)
    {
        Land land = jungle.Land;
        Spot crater = land.At(12.1f, 2.1f);
        // Its marker is on the jungle's sand, for the same reason as the one of the oasis.
        Area slopes = jungle.Expansion(5, "Volcano", [.. land.At(11.3f, -0.9f).Within(1), .. crater.Within(1)], Ash,
                marker: land.At(9.5f, -0.8f))
            .Landmark(TropicLandmarks.Volcano, crater, radius: 2.6f)
            .Scatter(Nodes.Uranium, 7)
            .Scatter(Nodes.Coal, 3)
            .Scatter(Nodes.Rock, 4);
        // Placed on the same spot as the mountain, so that the pool fits the crater, but as a
        // model of its own for the glowing material. The smoke hangs from it, raised to the rim.
        Transform lava = slopes.Place(crater).Model("Lava", TropicLandmarks.VolcanoLava, material: Materials.Glow).Transform;
        Effects.Attach(Effects.Smoke, lava, Vector3.Up * TropicLandmarks.CraterHeight, scale: 1.6f);
        slopes.Refinery(107, RefineryType.Sword, land.At(10.4f, -1.4f), maxTier: 4);
        return slopes;
    }

    private static Area PirateCove(Area jungle)
    {
        Land land = jungle.Land;
        Spot middle = land.At(6.7f, 6.6f), berth = land.At(5, 8);
        // The berth and two tiles more are left out of the disc so that the sea reaches in for the
        // ship. Hoard, flagpole and coins share the tile at (7.4, 7.4), and only their offsets
        // part them: the pole is about 1.65 from the hoard, whose radius is 1.1.
        Area cove = jungle.Expansion(6, "Pirate cove", middle.Within(2).Without(berth, land.At(4.4f, 7.1f), land.At(5.1f, 6)), Sand,
                marker: land.At(7.8f, 3.9f))
            .Paint(Terrains.Bridge, Tiles(land, (5.5f, 6.9f), (6.2f, 7.8f)))
            .Paint(Bluff, Tiles(land, (8.2f, 8.1f), (8.7f, 6.8f)))
            .Landmark(PirateModels.Hoard, land.At(7.4f, 7.4f), radius: 1.1f, offset: new(0.3f, 0.8f))
            .Landmark(PirateModels.Flagpole, land.At(7.4f, 7.4f), radius: 0.1f, offset: new(-1.3f, 1.2f))
            .Landmark(PirateModels.Cannon, land.At(5.5f, 6.9f), radius: 0.6f, heading: 250)
            .Landmark(PirateModels.Cannon, land.At(6.2f, 5.7f), radius: 0.6f, heading: 220)
            .Landmark(Landmarks.Tent, land.At(7.8f, 6.1f), radius: 1.1f, heading: 210)
            .Landmark(Landmarks.Campfire, middle, radius: 0)
            .Scatter(Landmarks.Supplies, 3, radius: 0.7f)
            .Scatter(Nodes.Palm, 5);
        cove.Camp(middle, 3, PawnKinds.Pirate);
        cove.Camp(land.At(6.2f, 7.8f), 2, PawnKinds.Pirate);
        cove.Character(110, PawnKinds.PirateCaptain, land.At(6.9f, 8.6f), respawnDelay: 90);
        Piles.Goods(cove.Place(land.At(7.4f, 7.4f), offset: new(0, -1.2f)), 203, Coin, 200);
        // The berth is an area of the land, not of the expansion. As shoal it is neither shore to
        // SunkenReef nor part of the deep water that OpenSea gathers.
        land.Area([berth], Shoal).Landmark(PirateModels.Galleon, berth, radius: 1.8f, heading: 215);
        return cove;
    }

    /// <summary>Rings the kraken with cliffs that have a gate at either end, and returns what opens the southern one.</summary>
    private static Construction Lagoon(Land land)
    {
        // Both openings must lie on the ring around the middle, or leaving them out of the cliffs
        // would change nothing and the lagoon would be closed.
        Spot middle = land.At(0, 3.7f), entrance = land.At(0, 0), exit = land.At(0, 6.8f);
        Kraken kraken = Krakens.Lagoon(land, middle);
        // The whole ring is laid as cursed ground and then walled, except at the two openings. The
        // two tiles south of the entrance aren't on the ring and stay low, as ground before the
        // gate.
        Area rim = land.Area([.. middle.Ring(4), .. Tiles(land, (-0.6f, -0.9f), (0.6f, -0.9f))], Cursed)
            .Paint(Cliff, middle.Ring(4).Without(entrance, exit));

        Transform gateway = rim.Lot(entrance);
        // The gate is the part that the building site shows, and Rise.Sink makes it go down as the
        // work proceeds.
        Construction gate = Buildings.Site(gateway, "Lagoon gate", LagoonGate, land.CostOf(LagoonGate), [[Gate(gateway)]], Rise.Sink);
        Markers.PutInFront(gate.interactable, Buildings.MarkerDistance);

        Area isle = rim.Expansion(LastIsle, "Last isle", land.At(0, 8.6f).Within(1), Lawn, marker: exit);
        // Relies on Expansion having given the isle a Construction.
        Construction way = isle.Construction!;
        // Adds the northern gate to the isle's own show, so that it sinks when the isle rises and
        // needs no site of its own.
        way.GetInChildren<StageShow>()!.Add([[Gate(rim.Place(exit, offset: new(0, 1.4f)))]], Rise.Sink);
        // Locked from the start, and opened by the kraken's death. Describe doesn't chain this
        // isle with After, so without the handler the way north would stay shut.
        way.unlockedInitially = false;
        kraken.onDeath.Add(way.Unlock);
        Farewell(isle);
        // Handed back so that Describe can make it wait for the pirates' cove.
        return gate;
    }

    /// <summary>
    /// Returns only the part that moves. The posts are a separate child, and so stay when the gate
    /// sinks.
    /// </summary>
    private static SceneObject Gate(Transform place)
    {
        place.Model("Posts", PirateModels.GatePosts);
        SceneObject gate = place.Model("Gate", PirateModels.Gate);
        // Sits on the moving part, so the way is free once that is down. With its centre at height
        // 1 and a height of 4 it reaches from -1 to 3, and 2.75 to either side.
        gate.Add(new BoxCollider { Center = Vector3.Up, Size = new(5.5f, 4, 0.6f) });
        return gate;
    }

    private static void Farewell(Area isle)
    {
        Land land = isle.Land;
        // Only the southern tiles, towards the gate, turn to sand; the rest keeps the lawn that
        // the expansion was made with.
        isle.Paint(Sand, Tiles(land, (0, 7.7f), (-1.1f, 7.9f), (1.1f, 7.9f)))
            .Landmark(TropicLandmarks.Parasol, land.At(1.1f, 7.9f), radius: 0.15f)
            .Landmark(TropicLandmarks.Idol, land.At(-1.2f, 8.9f), radius: 0.6f, heading: 160)
            .Scatter(Nodes.Palm, 4)
            .Scatter(TropicLandmarks.Fern, 4, radius: 0);
        Buildings.ComingSoon(isle.Place(land.At(1.2f, 8.9f), room: 2));
        isle.Portal(109, land.At(0, 9.5f), Levels.Meadow);
    }
}
