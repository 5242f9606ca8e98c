using static Zandora.Content.TropicTerrains;
using static Zandora.Game.ResourceType;

namespace Zandora.Content;

/// <summary>
/// Islands with the shark between them: the home cay in the south, the dunes and the reef in the west, the jungle and
/// the pirates' cove in the east, and the kraken's lagoon in the north.
/// </summary>
/// <remarks>Every life begins on the cay, so that is where the boat builder and all that a raft costs must stay.</remarks>
public static partial class TropicsLevel
{
    /// <summary>The save indexes of the lagoon's gate, and of the isle that the kraken's death unlocks.</summary>
    public const int LagoonGate = 108, LastIsle = 7;

    /// <summary>Short enough that no channel can be swum before the bite.</summary>
    private const float SharkDelay = 0.7f;

    public static Land Describe()
    {
        var land = new Land(Levels.Tropics.Key, HexGrid.World, Deep);
        land.Start = land.At(0, -8.6f);
        land.Level.skybox = Skies.Of(land.Key);
        land.Level.resourceTypesOnPlanet = [Wood, Rock, Plank, Coin, Coal, Meat, Gear, Cactus, Crab, Crock, Uranium, Ghoststone];
        Sharks.Add(land, SharkDelay);

        Area cay = Cay(land);
        Refinery sawmill = MillCove(cay);
        Area boatyard = cay.Expansion(2, "Boatyard", Tiles(land, (2.2f, -7.2f), (3.3f, -7.2f), (3.5f, -8.1f), (1.7f, -6.2f)),
            Sand, marker: land.At(2.3f, -8.1f)).After(sawmill);
        Refinery boatBuilder = Boatyard(boatyard);

        Area dunes = Dunes(land);
        Area oasis = Oasis(dunes).After(boatBuilder);
        Area market = Market(cay).After(oasis);

        Area jungle = JungleIsle(land);
        Area volcano = Volcano(jungle).After(market);
        Area cove = PirateCove(jungle).After(volcano);

        Lagoon(land).After(cove.Construction!);
        SunkenReef(land);
        OpenSea(land);
        return land;
    }

    private static Spot[] Tiles(Land land, params (float East, float North)[] places) =>
        [.. places.Select(place => land.At(place.East, place.North))];

    private static Area Cay(Land land)
    {
        Spot beach = land.At(0, -10.5f), pier = land.At(-0.6f, -6);
        Spot[] strand = Tiles(land, (-2.8f, -10.1f), (-1.5f, -10.9f), (1.5f, -10.9f), (2.8f, -10.1f));
        Area cay = land.Area([.. land.Start.Within(2).Without(land.At(2.2f, -7.2f)), .. strand, pier], Sand)
            .Paint(Lawn, land.Start.Within(1))
            .Paint(Terrains.Bridge, pier)
            .Landmark(TropicLandmarks.Parasol, beach, radius: 0.15f)
            .Landmark(TropicLandmarks.Idol, land.At(1.1f, -7), radius: 0.6f, heading: 195, offset: new(-0.6f, -0.9f))
            .Scatter(Nodes.Palm, 15, land.Start.Within(2).Without(land.Start.To(pier)))
            .Scatter(Nodes.Rock, 6, strand[..3])
            .Scatter(TropicLandmarks.Fern, 5, radius: 0, land.Start.Within(1));
        cay.Portal(100, land.At(-1.1f, -7), Levels.Highlands, arrival: 0);
        return cay;
    }

    private static Refinery MillCove(Area cay)
    {
        Land land = cay.Land;
        Spot point = land.At(-3.3f, -7.2f);
        Area cove = cay.Expansion(1, "Mill cove", [.. land.At(-4, -9.1f).Within(1), point], Sand,
                marker: land.At(-2.5f, -9))
            .Paint(Lawn, Tiles(land, (-3.5f, -8.1f), (-4, -9.1f), (-5, -8)))
            .Paint(Knoll, point)
            .Landmark(TropicLandmarks.Lighthouse, point, radius: 1.4f)
            .Scatter(Nodes.Palm, 8)
            .Scatter(TropicLandmarks.Fern, 2, radius: 0);
        SceneObject lamp = cove.Place(point).Child("Lamp", Vector3.Up * TropicLandmarks.LanternHeight);
        SeaLife.Turning(lamp.Model("Beams", TropicLandmarks.Beams, material: Materials.Transparent), new(0, 45, 0));
        return cove.Refinery(101, RefineryType.Wood, land.At(-4f, -9.1f));
    }

    private static Refinery Boatyard(Area yard)
    {
        Land land = yard.Land;
        yard.Paint(Terrains.Bridge, land.At(1.7f, -6.2f))
            .Landmark(Landmarks.Supplies, land.At(1.7f, -6.2f), radius: 0.7f, offset: new(0.6f, 0.6f))
            .Landmark(TropicLandmarks.Hut, land.At(2.2f, -7.2f), radius: 1.3f, heading: 200)
            .Scatter(Nodes.Palm, 2);
        // The builder stands on the far tile, out of reach of the yard's marker, which stays open while it rises.
        return yard.BoatBuilder(102, land.At(3.3f, -7.2f), mooring: land.At(0.6f, -6));
    }

    private static Area Market(Area cay)
    {
        Land land = cay.Land;
        Area market = cay.Expansion(4, "Market",
                [.. land.At(4.4f, -10.1f).Within(1), land.At(5, -8), land.At(6.6f, -10.7f)], Sand, marker: land.At(2.8f, -10.1f))
            .Paint(Terrains.Bridge, land.At(6.6f, -10.7f))
            .Landmark(TropicLandmarks.Hut, land.At(5, -8), radius: 1.3f, heading: 170)
            .Landmark(TropicLandmarks.Parasol, land.At(4.8f, -11.1f), radius: 0.15f, heading: 140)
            .Scatter(Nodes.Palm, 3)
            .Scatter(Landmarks.Supplies, 1, radius: 0.7f);
        // The trader looks east, so that its marker keeps clear of the market's, which stays open while it rises.
        market.Refinery(103, RefineryType.Trader, land.At(4, -9.1f), heading: 90);
        market.Refinery(104, RefineryType.Tailor, land.At(5.5f, -8.9f), maxTier: 6);
        Piles.ForAd(market.Place(land.At(6.6f, -10.7f)), 201, Plank, 40);
        return market;
    }

    /// <summary>Pale water round every shore, and buoys that lead from the harbour: yellow west, green east, purple north.</summary>
    private static void OpenSea(Land land)
    {
        Spot[] water = [.. land.Grid.Spots.Where(spot => land.PlotAt(spot).Terrain == Deep)];
        Area sea = land.Area(water, Deep).Paint(Shoal, land.Grid.Spots.Without(water).Border());
        Buoys(Palette.Yellow, (-1.7f, -4.4f), (-3.3f, -3.4f), (-4.8f, -2.2f), (-6, -0.6f));
        Buoys(Palette.Green, (1.7f, -4.4f), (3.3f, -3.4f), (4.8f, -2.2f), (6, -0.6f));
        Buoys(Palette.Purple, (0, -3.7f), (0.6f, -2.7f));
        foreach (Spot spot in Tiles(land, (-2.6f, -1.9f), (4.5f, -5.2f), (-6.8f, -4.5f), (7.8f, -6.1f), (-3.5f, 9), (-9.6f, -6)))
            sea.Landmark(TropicLandmarks.SeaStack, spot, radius: 1.2f, heading: spot.Index * 50);
        foreach (Spot spot in Tiles(land, (2.1f, -1.8f), (-4.5f, -5.2f), (7.2f, -3.2f), (-7.4f, -7.4f), (2.5f, 9), (0, -12.3f)))
            sea.Landmark(TropicLandmarks.Skerry, spot, radius: 0.9f, heading: spot.Index * 50);
        Release(SeaLife.Dolphins, (-1.7f, -2.7f), (5.5f, -2.9f), (-6.2f, -5.7f), (-1.6f, -11.8f));
        Release(SeaLife.Turtles, (2.8f, -4.5f), (-5.5f, -2.9f), (-2.2f, -5.3f), (-2.3f, 8.1f));
        Release(SeaLife.Gulls, (-2.6f, -1.9f), (4.5f, -5.2f), (-2.8f, -6.3f));

        void Buoys(Color color, params (float, float)[] lane) =>
            Array.ForEach(Tiles(land, lane), spot => sea.Landmark(TropicLandmarks.Buoy(color), spot, radius: 0));

        void Release(Action<Transform> creatures, params (float, float)[] places) =>
            Array.ForEach(Tiles(land, places), spot => creatures(sea.Place(spot, heading: 0)));
    }
}
