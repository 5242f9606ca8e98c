using static Zandora.Content.HighlandTerrains;
using static Zandora.Game.ResourceType;

namespace Zandora.Content;

// The massif and what lies beyond it: the robbers' fort, the harbour and the giant's moor across the strait.
public static partial class HighlandsLevel
{
    private static Terrain Bluff { get; } = Quarry with { Steps = 1, Top = Color.Hex(0xC2B59E) };

    /// <summary>Snow above, slopes round it; the foothills reach it from the south.</summary>
    private static Area Massif(Land land)
    {
        Spot top = land.At(0, 1.8f);
        Spot[] summits = Tiles(land, (0, 1.8f), (-1.1f, 1.8f), (0.6f, 2.7f));
        Spot[] snow = [.. top.Ring(1).Without(summits)];
        Area massif = land.Area(top.Within(2), Slope)
            .Paint(Peak, summits)
            .Paint(Snow, snow)
            .Paint(Crag, land.At(1.1f, 3.7f));
        foreach (Spot summit in summits.Append(land.At(1.1f, 3.7f)))
            massif.Landmark(HighlandLandmarks.SnowPeak, summit, radius: 0, heading: summit.Index * 40);
        Spot[] slopes = [.. massif.Spots.Where(spot => land.PlotAt(spot).Terrain == Slope)];
        massif.Scatter(Nodes.Sulphur, 6, snow)
            .Scatter(Nodes.Coal, 5, slopes)
            .Scatter(Nodes.Azurite, 4, slopes)
            .Scatter(Nodes.Pine, 8, slopes)
            .Scatter(HighlandLandmarks.Boulders, 3, radius: 0.7f, slopes);
        return massif;
    }

    private static Construction Fort(Area fort, Spot harbour)
    {
        Land land = fort.Land;
        Spot middle = land.At(-3, 1.8f), smithy = land.At(-3.7f, 2.5f), yard = land.At(-3.4f, 0.6f);
        fort.Paint(Bluff)
            .Landmark(Landmarks.Tent, land.At(-2.6f, 2.7f), radius: 1.1f, heading: 200)
            .Landmark(Landmarks.Campfire, yard, radius: 0, offset: new(-0.8f, -0.6f))
            .Landmark(HighlandLandmarks.Stakes, land.At(-4.1f, 1.5f), radius: 0.3f, heading: 240, offset: new(-1, 0))
            .Scatter(Landmarks.Supplies, 2, radius: 0.7f)
            .Scatter(Nodes.Pine, 4);
        fort.Camp(yard, 3, PawnKinds.Bandit);
        fort.Camp(land.At(-4.1f, 1.5f), 2, PawnKinds.Bandit);
        fort.Refinery(108, RefineryType.Axe, smithy, maxTier: 3);
        return fort.Captive(124, PawnKinds.Captain, Captain, middle, land.At(-2.5f, 0.9f), land.At(-1.5f, 0.9f), land.At(0, 0),
            land.At(1.5f, 0.9f), land.At(2.5f, 0.9f), harbour);
    }

    private static void Harbour(Area harbour)
    {
        Land land = harbour.Land;
        Spot quay = land.At(4.1f, 1.5f);
        harbour.Paint(Moor)
            .Paint(Quay, quay)
            .Landmark(Landmarks.Supplies, quay, radius: 0.7f, offset: new(-0.6f, 1))
            .Scatter(Nodes.AutumnTree, 5, harbour.Spots.Without(quay))
            .Scatter(Landmarks.Bush, 2, radius: 0);
        // Players back from the tropics arrive here. A level counts its own spawn as the first arrival too, so no arrival
        // may lie on the far shore, and the ship always waits at this one when the level starts.
        land.Arrival(land.At(3, 1.8f));
        Vehicle ship = Ships.Moor(land, new(ResourceKinds.Of(Coin), 10), [],
            (land.At(5.2f, 1.2f), 0, new(-1.2f, 0)), (land.At(4.5f, 5.2f), 0, default), (FarBerth(land), 0, new(-1.2f, 0)));
        ship.SceneObject.SetActive(false);
        harbour.Construction!.onCompleted.Add(() => ship.SceneObject.SetActive(true));
    }

    /// <summary>Gulls over the strait and dolphins in it, between the quays.</summary>
    private static void Strait(Land land)
    {
        Spot[] water = Tiles(land, (2.8f, 4.5f), (-2.8f, 4.5f), (1.2f, 5.2f), (6.2f, -0.4f));
        Area sea = land.Area(water, Sea);
        SeaLife.Gulls(sea.Place(water[0], room: 0));
        SeaLife.Gulls(sea.Place(water[1], room: 0));
        SeaLife.Dolphins(sea.Place(water[2], room: 0));
        SeaLife.Turtles(sea.Place(water[3], room: 0));
    }

    private static Spot FarQuay(Land land) => land.At(3.3f, 7.2f);

    private static Spot FarBerth(Land land) => land.At(4.4f, 7.1f);

    /// <summary>The giant's country: a moor a step above the sea, with diamonds in the snow and the portal on.</summary>
    private static void FarMoor(Land land)
    {
        Spot middle = land.At(1.2f, 8.9f), gate = land.At(0, 11.4f), quay = FarQuay(land), landing = land.At(2.2f, 7.2f);
        Spot peak = land.At(-1.3f, 9.8f);
        Spot[] heights = peak.Ring(1), snow = [.. heights.Where((_, i) => i % 2 == 0)];
        Spot[] country = [.. middle.Within(2).Without(land.At(3.5f, 8.1f)), .. gate.Within(1), .. peak.Within(1), quay];
        Area moor = land.Area(country, Moor)
            .Paint(Heath, middle.Ring(2).Where((_, i) => i % 3 == 0))
            .Paint(Quay, quay)
            .Paint(Slope, heights)
            .Paint(Snow, snow)
            .Paint(Peak, peak)
            .Landmark(HighlandLandmarks.SnowPeak, peak, radius: 0)
            .Landmark(Landmarks.Supplies, quay, radius: 0.7f, offset: new(-0.6f, 1))
            .Scatter(Nodes.Diamond, 6, snow)
            .Scatter(Nodes.Pine, 10, middle.Within(2).Without(peak.Within(1)))
            .Scatter(HighlandLandmarks.Boulders, 4, radius: 0.7f, middle.Within(2).Without(peak.Within(1)));
        Signpost(moor, landing, "Planet", heading: 200, offset: new(1.2f, 1));
        moor.Camp(land.At(2.5f, 9), 2, PawnKinds.Bandit);
        moor.Character(125, PawnKinds.Giant, land.At(0, 10.5f), respawnDelay: 120);
        Piles.Goods(moor.Place(middle), 202, Coin, 30);
        moor.Portal(111, gate, Levels.Tropics);
    }
}
