/*
 * Checks that the highlands level can be played through, using a headless-style drive of the real
 * game through TestGame. Two tests walk the player to sites and wait for them to complete; two
 * compare level data, asking whether resource nodes can be reached and whether prices and tools
 * can be met; two sail the ship. The long walk goes through the local Build, which pays for one
 * site at a time and closes pop-ups found in Dismissals. The tests share no game: each opens its
 * own and disposes of it at the end.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

/// <summary>The highlands: their sites come one after another, what they ask for can be got there, and the ship sails.</summary>
public class HighlandsTests
{
    /// <summary>The buttons that close a pop-up without spending anything.</summary>
    private static readonly string[] Dismissals =
        ["GotIt", "Continue", "RateLater", "StarClose", "ChestOk", "CloseOffer", "CloseTickets", "CloseNoAds", "PageClose",
         "AdBreakClose", "CloseManufacturing", "CloseEquipment", "CloseBackpack"];

    [Fact]
    public void TheCampPaysForTheMillYardAndTheSawmillRisesOnIt()
    {
        using TestGame game = TestGame.OnLevel(Levels.Highlands, (Wood, 70));
        // The game starts with 70 wood, and the zero balance asserted below means that the yard
        // must take the whole sum.
        Construction yard = game.Find<Construction>(site => site.elementIndex == 1);
        Refinery sawmill = game.Refinery(RefineryType.Wood);
        Assert.False(sawmill.interactable.ActiveInHierarchy);

        game.WalkTo(yard);
        game.RunUntil(() => yard.Completed, timeout: 20);
        game.Run(2);

        Assert.Equal(0, game.Owned(Wood));
        Assert.True(sawmill.connectedConstruction.Value.interactable.ActiveInHierarchy);
        game.WalkTo(sawmill.connectedConstruction.Value);
    }

    /// <summary>Pays for everything in the order that it appears, walking by the level's paths, and sails to the moor.</summary>
    [Fact]
    public void EachSiteAppearsWhenTheOneBeforeIsBuiltFromTheCampToThePortalToTheTropics()
    {
        (ResourceType, int)[] plenty = [.. Enum.GetValues<ResourceType>().Skip(1).Select(type => (type, 500))];

        // The fights are left out, and the giant is struck down: this is about the order of the sites and the ways between them.
        string peace = Yard.Remote("remoteDisabledGangs", """{"remoteDisabledGangs":[{"k":"Highlands","g":"4;5;6;8;9"}]}""");
        using TestGame game = TestGame.OnLevel(Levels.Highlands.Index, new TestSetup { Config = peace }, plenty);
        var walker = new Walker(game);
        // The order is itself under test: Build fails at once if a site is not on show when its
        // turn comes, so moving an index here changes what is asserted. Site 111 is missing
        // because it is built after the crossing.
        foreach (int index in (int[])[1, 101, 2, 102, 3, 103, 104, 4, 121, 105, 5, 122, 106, 6, 107, 7, 124, 108, 8])
            Build(index);

        Vehicle ship = game.Find<Vehicle>();
        Assert.True(ship.SceneObject.ActiveInHierarchy);

        // The paths end on the quay; the deck is a step across.
        walker.Reach(HexGrid.World.At(4.1f, 1.5f).Up * HexGrid.World.Radius, 1.5f);
        game.WalkTo(ship.interactableObject, within: 0.4f);
        // The star offer may have come up meanwhile, over the ship's button; its close button shows a while later.
        game.RunUntil(() => game.Reachable("Travel") != null || game.Reachable("StarClose") != null, timeout: 10);
        // The wait above ends on either button, so the offer may be absent; then the pattern does
        // not match and the trip is bought directly.
        if (game.Reachable("StarClose") is { } offer)
            game.Press(offer);
        game.Press("Travel");
        game.RunUntil(() => ship.reachedEndDestination, timeout: 30);
        game.WalkTo(HexGrid.World.At(2.2f, 7.2f).Up * (HexGrid.World.Radius + 0.45f), within: 1);
        game.Find<CustomPawnSpawner>(spawner => spawner.pawnData == PawnKinds.Giant).Kill();
        Build(111);

        Portal portal = game.Find<Portal>(gate => gate.targetLevelIndex == Levels.Tropics.Number);
        // The portal counts as used once the save names the tropics as the current level. The walk
        // takes this as its stop condition, so it does not go on towards the gate after the
        // change.
        bool gone() => Save.GameData.currentLevel == Levels.Tropics.Index;
        walker.Reach(portal.interactable.Value.Transform.Position, 0.3f, until: gone);
        game.RunUntil(gone, timeout: 5);

        void Build(int index)
        {
            Construction site = game.Find<Construction>(site => site.elementIndex == index);
            Assert.True(site.SceneObject.ActiveInHierarchy && site.interactable.ActiveInHierarchy,
                $"Site {index} is not on show");
            // The clock is game time: a site begun at 200 seconds must be done by 290. Completion
            // is tested before each pass, and 0.2 seconds run after it, which gives payments and
            // pop-ups time to move on.
            for (double deadline = game.Elapsed + 90; !site.Completed; game.Run(0.2f))
            {
                Assert.True(game.Elapsed < deadline,
                    $"Site {index} was not built from {HexGrid.World.Nearest(game.Player.Transform.Position)}");
                // One pop-up is closed per pass, the first reachable name in the order of
                // Dismissals. Walking waits until none is left and the game is not paused.
                if (Dismissals.Select(name => game.Reachable(name)).FirstOrDefault(button => button != null) is { } button)
                    game.Press(button);
                else if (!GameManager.I.paused)
                    walker.Reach(site.interactable.Transform.Position, 0.5f, until: () => site.Completed);
            }

            // The next call asserts straight away that its site is on show, so the new site gets a
            // second to appear.
            game.Run(1);
        }
    }

    [Fact]
    public void EveryNodeCanBeWalkedToFromTheCampOrTheFarQuay()
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        Pathfinding paths = game.Level.Pathfinding;
        // The far quay is a second start because the ship, not a path, joins the two shores. A
        // node passes if a path from either start ends less than 4 units from it; an empty path
        // matches nothing and counts as a failure.
        Vector3[] starts = [game.Player.Transform.Position, HexGrid.World.At(2.2f, 7.2f).Up * HexGrid.World.Radius];

        // A path may stop short among the trunks and boulders of its last tile, but not a tile away.
        Resource[] stranded = [.. game.Level.GetAllInChildren<Resource>().Where(node => !starts.Any(start =>
            paths.FindPath(start, node.Transform.Position) is [.., var end]
            && Vector3.Distance(end, node.Transform.Position) < 4))];

        Assert.Empty(stranded.Select(node => $"{node.resourceData.key} at {HexGrid.World.Nearest(node.Transform.Position)}"));
    }

    [Fact]
    public void EveryPriceCanBePaidAndEveryNodeMinedWithWhatTheLevelGives()
    {
        using TestGame game = TestGame.OnLevel(Levels.Highlands);
        Level level = game.Level;
        // Inactive objects are included here and below, since on a fresh level much of what will
        // later be built is still hidden.
        Refinery[] refineries = [.. level.GetAllInChildren<Refinery>(includeInactive: true)];
        NPCData[] kinds = [.. level.GetAllInChildren<PawnSpawner>(includeInactive: true)
            .SelectMany(spawner => spawner.waves).SelectMany(wave => wave.pawnDatas)
            .Concat(level.GetAllInChildren<CustomPawnSpawner>(includeInactive: true).Select(spawner => spawner.pawnData))
            .OfType<NPCData>()];
        Resource[] nodes = [.. level.GetAllInChildren<Resource>(includeInactive: true)];
        // Only kinds of resource are gathered, not amounts: from nodes, enabled loot, workshop
        // products and pickups. Take keeps to the tiers a workshop can reach, so one with a
        // MaxTier of 2 adds the products of its first two tiers only.
        HashSet<ResourceType> given =
        [
            .. nodes.Select(node => node.resourceData.type),
            .. kinds.Where(kind => kind.LootDrops.Enabled).SelectMany(kind => kind.LootDrops.Value)
                .SelectMany(set => set.products).Select(Kind),
            .. refineries.SelectMany(refinery => refinery.refineryData.RefineryTiers.ProductTiers.Take(refinery.MaxTier))
                .SelectMany(tier => tier.products).Select(Kind),
            .. level.GetAllInChildren<Pickup>(includeInactive: true).SelectMany(pile => pile.pickupObjects)
                .Select(entry => entry.resourceData?.type ?? None),
        ];
        // The ship's fare is added to the building costs, because the level cannot be finished
        // without paying it.
        ResourceType[] asked = [.. level.GetAllInChildren<Construction>(includeInactive: true)
            .SelectMany(site => site.StageRequirements).SelectMany(stage => stage.resources)
            .Select(cost => cost.resourceData.type)
            .Append(game.Find<Vehicle>().TravelData.travelCost.resourceData.type).Distinct()];

        Assert.Empty(asked.Except(given));
        Assert.All(nodes.Select(node => node.resourceData).Distinct(), resource => Assert.True(
            resource.CurrentLevelData.ToolTier <= BestSold(resource.ToolType),
            $"{resource.key} needs level {resource.CurrentLevelData.ToolTier} of {resource.ToolType}"));

        // The best tier is the highest MaxTier among workshops for the tool: 1 and 3 give 3. With
        // no such workshop the answer is 0, so tier 0 nodes still pass, but for the sword it is
        // -1, so even tier 0 fails.
        int BestSold(ToolType tool) => refineries.Where(refinery => refinery.refineryData.toolType == tool)
            .Select(refinery => refinery.MaxTier).DefaultIfEmpty(tool == ToolType.Sword ? -1 : 0).Max();

        static ResourceType Kind(ProductInfo product) => product.productData?.resourceData?.type ?? None;
    }

    [Fact]
    public void TheShipCarriesItsFareOverTheStraitAndBack()
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        // The fares of both crossings must add up to exactly these 20 coins, as the balance is
        // checked to be zero at the end.
        Save.ItemData.AddResource(Coin, 20, true);
        Vehicle ship = game.Find<Vehicle>();
        Vector3 home = ship.Transform.Position;
        game.StandAt(3, 1.8f);

        // The outward trip ends at the last waypoint and the return at the first, so the order of
        // the two matters.
        foreach (Transform quay in (Transform[])[ship.wayPoints[^1], ship.wayPoints[0]])
        {
            game.WalkTo(ship.interactableObject, within: 0.4f);
            game.Press("Travel");
            // The trigger has to go off before its return is awaited. Without this first wait the
            // next one would pass at once, with the ship still at the quay.
            game.RunUntil(() => !ship.interactableObject.ActiveSelf, timeout: 3);
            game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 30);
            Assert.InRange(Vector3.Distance(quay.Position, ship.Transform.Position), 0, 0.01f);
            // The player must have travelled too: the trigger moves with the ship, so someone left
            // ashore would be far from it.
            Assert.InRange(game.DistanceTo(ship.interactableObject.Transform.Position), 0, 1.5f);
        }

        Assert.Equal(0, game.Owned(Coin));
        Assert.InRange(Vector3.Distance(home, ship.Transform.Position), 0, 0.01f);
    }

    /// <summary>The quay runs under the gangplank, and keeps a player there when the ship sails.</summary>
    [Fact]
    public void TheShipOffersItsTripOnlyOnDeckNotOnTheGangplank()
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        Save.ItemData.AddResource(Coin, 20, true);
        Vehicle ship = game.Find<Vehicle>();
        game.StandAt(3, 1.8f);
        Vector3 middle = ship.Transform.Position, side = ship.Transform.Right;
        // The gangplank is approached from the player's side, so the ship's right is turned round
        // if the left is nearer.
        if (game.DistanceTo(middle - side) < game.DistanceTo(middle + side))
            side = -side;

        // Up the gangplank from the quay, a short step at a time, looking for the button on each board.
        game.WalkTo(middle + side * 3.5f, within: 0.3f);
        foreach (float across in (float[])[2.6f, 2.4f, 2.2f, 2, 1.8f])
        {
            Vector3 board = middle + side * across;
            // Each board gets at most 300 frames, and steering is renewed on frames 0, 3, 6 and so
            // on, with plain steps between, which keeps the approach short and slow.
            for (int frame = 0; frame < 300 && game.DistanceTo(board) > 0.1f; frame++)
            {
                if (frame % 3 == 0)
                    game.SteerTowards(board);
                else
                    game.Step();
            }

            game.Release();
            // The button gets 0.8 seconds to come up, so that its absence means more than a check
            // made too early.
            game.Run(0.8f);
            Assert.True(game.Reachable("Travel") == null, $"The button shows {across} from the middle of the deck");
        }

        // The same button must work from the deck; otherwise the checks above would also pass on a
        // ship that never offers a trip.
        game.WalkTo(ship.interactableObject, within: 0.4f);
        game.Press("Travel");
        game.RunUntil(() => !ship.interactableObject.ActiveSelf, timeout: 3);
        game.RunUntil(() => ship.interactableObject.ActiveSelf, timeout: 30);
        Assert.InRange(game.DistanceTo(ship.interactableObject.Transform.Position), 0, 1.5f);
    }
}
