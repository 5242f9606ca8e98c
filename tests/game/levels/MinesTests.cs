using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class MinesTests
{
    /// <summary>The buttons that close a pop-up without spending anything.</summary>
    private static readonly string[] Dismissals =
        ["GotIt", "Continue", "RateLater", "StarClose", "ChestOk", "CloseOffer", "CloseTickets", "CloseNoAds", "PageClose",
         "AdBreakClose", "CloseManufacturing", "CloseEquipment", "CloseBackpack"];

    [Fact]
    public void TheSmelterOpensTheRockfallWhichBurstsAndStaysGone()
    {
        using var game = TestGame.OnLevel(Levels.Mines, (Rock, 20), (Coal, 14), (Steel, 6));

        // The first-time hints would pause the walk.
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        Construction smelter = Site(game, MinesLevel.SmelterIndex), rockfall = Site(game, MinesLevel.RockfallIndex);
        GibGroup fall = game.Find<GibGroup>(group => group.Name == "Rockfall");
        Vector3 before = fall.gibs[0].Transform.Position;
        Assert.False(rockfall.IsActiveAndEnabled);

        game.WalkTo(smelter);
        game.RunUntil(() => smelter.Completed);
        game.RunUntil(() => rockfall.IsActiveAndEnabled);
        Assert.Equal(6, game.Owned(Coal));

        game.WalkTo(rockfall);
        game.RunUntil(() => fall.gibified);
        game.Run(0.5f);
        Assert.InRange(Vector3.Distance(before, fall.gibs[0].Transform.Position), 0.5f, 20);

        // The boulders stood where the player now walks to, and the smith beyond is unlocked.
        game.WalkTo(fall.Transform.Position, within: 1);
        Assert.True(Site(game, MinesLevel.SmithIndex).IsActiveAndEnabled);

        game.Restart();
        Assert.False(game.Find<GibGroup>(group => group.Name == "Rockfall").SceneObject.ActiveInHierarchy);
        Assert.True(game.Find<GibGroup>(group => group.Name == "Cave-in").SceneObject.ActiveInHierarchy);
        Assert.True(Site(game, MinesLevel.RockfallIndex).Completed);
    }

    /// <summary>
    /// Walks the galleries in order, paying with what they yield and picking up the key, the sword and the core, and
    /// leaves by the lair's portal. Blows don't count: this is about the way, not the fights on it.
    /// </summary>
    [Fact]
    public void TheWayRunsFromTheMouthToTheCoreAndHome()
    {
        // Nor do the bonus offers that come up of themselves: with no videos there are none. Each one breaks off the
        // walk, and a walk begun again by the rope bridge's marker can step aside over the chasm's edge.
        using var game = TestGame.OnLevel(Levels.Mines.Index, new TestSetup { Config = """{"channel": {"ads": {"rewarded": false}}}""" },
            (Rock, 45), (Coal, 44), (Steel, 24), (Azurite, 8), (Amethyst, 8), (Ruby, 6), (Lava, 6), (Bone, 6));
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        DebugPanel.godModeEnabled = true;
        var walker = new Walker(game);
        foreach (int index in (int[])[MinesLevel.SmelterIndex, MinesLevel.RockfallIndex, MinesLevel.SmithIndex, MinesLevel.BridgeIndex])
            Build(index);
        Via((6.52f, 2.49f));
        Take(MinesLevel.KeyIndex, () => game.Owned(ResourceType.Key) == 1);
        Build(MinesLevel.GateIndex);
        Assert.Equal(0, game.Owned(ResourceType.Key));
        Via((2.75f, 4.45f), (1.2f, 5.23f));
        Take(MinesLevel.SwordIndex, () => Save.ItemData.IsToolUnlocked("Sword3"));
        Build(MinesLevel.CausewayIndex);
        Via((-2.75f, 4.45f));

        // The big spider guards the core; the sword from the stone is what the player fights it with.
        CustomPawnSpawner brood = game.Find<CustomPawnSpawner>(spawner => spawner.elementIndex == MinesLevel.BroodMother);
        Assert.Equal("Sword3", Save.ItemData.GetToolEquipped(ToolType.Sword)?.key);
        for (double end = game.Elapsed + 90; brood.Pawn is { Alive: true } spider && game.Elapsed < end; game.Run(0.2f))
            walker.Reach(spider.Transform.Position, 1.2f, () => !spider.Alive, timeout: 10);
        Assert.False(brood.Pawn is { Alive: true }, "the big spider is still alive");
        Take(MinesLevel.CoreIndex, () => game.Owned(SourceCore) == 1);

        Portal home = game.Find<Portal>(portal => portal.connectedConstruction.Value == null
            && Vector3.Distance(portal.Transform.Position, game.Player.Transform.Position) < 25);
        Dismiss(game);
        walker.Reach(home.Transform.Position, 0.5f, () => Save.GameData.currentLevel == Levels.Meadow.Index);
        game.RunUntil(() => LevelManager.I.CurrentLevel is { Index: 1 } && game.Player != null);
        game.Run(1);

        // Out at the meadow's mine mouth, with the core for the stone circle's portal.
        Vector3 mouth = game.Level.GroundTiles[HexGrid.World.At(6.2f, 6).South(1).Index].Transform.Position;
        Assert.InRange(Vector3.Distance(game.Player.Transform.Position, mouth), 0, 3);
        Assert.Equal(1, game.Owned(SourceCore));

        // Through the middles of the tiles that cross a chasm, a gateway or a river, as a player would keep to them.
        void Via(params (float East, float North)[] charts)
        {
            foreach ((float east, float north) in charts)
            {
                Spot spot = HexGrid.World.Spots.Where(spot => spot.Up.Y > 0)
                    .MinBy(spot => Vector2.Distance(spot.Chart, new(east, north)))!;
                Dismiss(game);
                try
                {
                    walker.Reach(game.Level.GroundTiles[spot.Index].Transform.Position, 1);
                }
                catch (PlayException)
                {
                    Spot at = HexGrid.World.Nearest(game.Player.Transform.Position);
                    Assert.Fail($"at {at.Chart} {game.Level.GroundTiles[at.Index].biomeType} heading for {spot.Chart}");
                }
            }
        }

        void Build(int index)
        {
            Construction site = Site(game, index);
            game.RunUntil(() => site.IsActiveAndEnabled, timeout: 5);

            // Blows knock the player off the marker, so it goes back until the work is done.
            for (double end = game.Elapsed + 60; !site.Completed && game.Elapsed < end; game.Run(0.5f))
            {
                Dismiss(game);
                walker.Reach(site.interactable.Transform.Position, 0.6f, () => site.Completed);
            }

            Assert.True(site.Completed, $"{site.Name} was not finished {site.CurrentStage} {game.DistanceTo(site.interactable.Transform.Position)} {game.Player.Alive} {ControlsManager.I.Enabled} {game.Level.Planet.GetNormal(game.Player.Transform.Position)} {site.interactable.Transform.Position.Normalized}");
        }

        void Take(int index, Func<bool> taken)
        {
            Pickup pile = game.Find<Pickup>(pile => pile.elementIndex == index);
            for (double end = game.Elapsed + 60; !taken() && game.Elapsed < end; game.Run(0.5f))
            {
                Dismiss(game);
                walker.Reach(pile.Transform.Position, 0.5f, taken);
            }

            Assert.True(taken(), $"{pile.Name} was not taken");
        }
    }

    /// <summary>
    /// Before the rope bridge is built nothing stops a player at the chasm's edge, and its walls cannot be climbed: who
    /// steps off falls to its floor, dies there, and a little later walks again at the mouth.
    /// </summary>
    [Fact]
    public void APlayerWhoStepsIntoTheChasmComesBackOnTheFloorOfTheGalleries()
    {
        using var game = Sightseeing.Arriving(Levels.Mines);
        Assert.False(Site(game, MinesLevel.BridgeIndex).Completed);
        Player player = game.Player;
        Vector3 mouth = player.movement.SpawnPosition;
        Vector3 chasm = game.Level.GroundTiles[HexGrid.World.At(6.52f, 2.49f).Index].Transform.Position;
        float floor = game.Level.Planet.GetDirection(mouth).Length();
        game.StandAt(6.72f, 1.25f);

        bool fell = false;
        for (double end = game.Elapsed + 3; player.Alive && game.Elapsed < end;)
        {
            game.SteerTowards(chasm);
            fell |= game.Level.Planet.GetDirection(player.Transform.Position).Length() < floor - 0.5f;
        }

        game.Release();
        Assert.True(fell, "the player never reached the chasm's floor");
        game.RunUntil(() => player.Alive && ControlsManager.I.Enabled, timeout: 4);
        game.Run(0.5f);
        Assert.InRange(game.DistanceTo(mouth), 0, 0.1f);
        Assert.Equal(BiomeType.CoalMines, player.movement.GroundTile?.biomeType);

        // And it can be steered: a stride to the next tile.
        Vector3 next = player.movement.GroundTile!.NeighbourGroundTiles.First(tile => tile.biomeType == BiomeType.CoalMines).Transform.Position;
        game.WalkTo(next, within: 1, timeout: 3);
    }

    [Fact]
    public void EveryMarkerPileAndPortalStandsOnFloorThatCanBeWalked()
    {
        using var game = TestGame.OnLevel(Levels.Mines);
        IEnumerable<(string Name, Vector3 At)> things = [
            .. Scenes.FindAll<Construction>(includeInactive: true).Select(site => (site.Name, site.interactable.Transform.Position)),
            .. Scenes.FindAll<Pickup>(includeInactive: true).Select(pile => (pile.Name, pile.Transform.Position)),
            .. Scenes.FindAll<Portal>(includeInactive: true).Select(portal => (portal.Name, portal.Transform.Position)),
        ];
        Assert.Equal(14, things.Count());
        BiomeType[] unwalkable = [BiomeType.CoalMinesWalls, BiomeType.Nether, BiomeType.Lava];
        foreach ((string name, Vector3 at) in things)
        {
            GroundTile under = game.Level.GroundTiles.MinBy(tile => Vector3.Distance(tile.Transform.Position, at))!;
            Assert.False(unwalkable.Contains(under.biomeType), $"{name} stands on {under.biomeType}");
        }
    }

    /// <summary>The meadow's gems need the second pickaxe, so that is the least a player comes with.</summary>
    [Fact]
    public void TheSeamsSmithSellsTheCameWithPickaxesNextLevelAndItCutsTheGrottosGems()
    {
        using var game = Sightseeing.FullyBuilt(Levels.Mines);
        DebugPanel.godModeEnabled = true;
        Save.ItemData.UnlockTool(ToolKinds.Pickaxes[1], equip: true);
        Save.ItemData.AddResource(Azurite, 15);
        Save.ItemData.AddResource(Coin, 60);
        game.Restart();
        Assert.Equal(1, game.Player.inventory.Tools[ToolType.Pickaxe].ToolData.level);

        Refinery smith = game.Refinery(RefineryType.Pickaxe);
        ResourceInfo[] price = smith.RefineryData.GetRequirementsCurrent()![0].resources;
        Assert.True(price.All(part => game.Owned(part.resourceData.Type) >= part.amount), "the smith asks for more than the seam gives");
        smith.Refine(game.Player, price, 1);
        game.Run(4);
        Assert.Equal(2, game.Player.inventory.Tools[ToolType.Pickaxe].ToolData.level);

        game.StandAt(5.74f, 4.9f);
        Resource ruby = game.Level.GetClosestResource(game.Player.Transform.Position, Ruby, onlyGatherable: true)!;
        for (double end = game.Elapsed + 30; game.Owned(Ruby) == 0 && game.Elapsed < end; game.Run(0.5f))
        {
            Dismiss(game);
            new Walker(game).Reach(ruby.Transform.Position, 0, () => game.Owned(Ruby) > 0, timeout: 30);
        }

        Assert.True(game.Owned(Ruby) > 0);
    }

    /// <summary>The crate by the start lies between the player and the cave-in, which it is shoved against.</summary>
    [Fact]
    public void ACrateIsPushedAboutAndStaysOnTheFloorEvenWhenShovedIntoTheCaveIn()
    {
        using var game = TestGame.OnLevel(Levels.Mines);
        PhysicsObject crate = Scenes.FindAll<PhysicsObject>().Where(thing => thing.Name == "Crate")
            .MinBy(thing => game.DistanceTo(thing.Transform.Position))!;
        Vector3 before = crate.Transform.Position;
        Vector3 beyond = before + (before - game.Player.Transform.Position).Normalized * 3;
        for (double end = game.Elapsed + 4; game.Elapsed < end;)
            game.SteerTowards(beyond);
        game.Release();
        game.Run(2);
        Assert.InRange(Vector3.Distance(before, crate.Transform.Position), 0.5f, 10);
        Assert.Equal(before.Length(), crate.Transform.Position.Length(), 0.2f);
    }

    /// <summary>Scattering places only as many nodes as fit, so this is what the galleries really offer.</summary>
    [Fact]
    public void TheGalleriesHoldEnoughOfEveryKindTheyAreBuiltWith()
    {
        using var game = TestGame.OnLevel(Levels.Mines);
        var nodes = Scenes.FindAll<Resource>(includeInactive: true).CountBy(node => node.resourceData.Type).ToDictionary();
        foreach (ResourceType kind in (ResourceType[])[Rock, Coal, Azurite, Amethyst, Ruby, Lava])
            Assert.True(nodes.GetValueOrDefault(kind) >= 4, $"{nodes.GetValueOrDefault(kind)} {kind}");
    }

    /// <summary>
    /// A smith's counter opens its panel under the player, new gear brings a pop-up, and the bonus offers come up of
    /// themselves: each is closed without spending anything or watching a video.
    /// </summary>
    private static void Dismiss(TestGame game)
    {
        foreach (string name in Dismissals)
        {
            if (game.Reachable(name) is { } button)
                game.Press(button);
        }
    }

    private static Construction Site(TestGame game, int index) => game.Find<Construction>(site => site.ElementIndex == index);
}
