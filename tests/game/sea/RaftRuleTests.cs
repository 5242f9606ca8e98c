/*
 * Checks rafts from spawner to save file: boarding, steering, setting the rider down, replacement
 * by a newer raft, and what the level's save data holds afterwards. Most tests begin with Play,
 * which places a spawner that uses the hand-built Raft data, and Board, which spawns the first
 * raft and mounts it as a player would. The boat builder and ship tests use the game's own raft
 * data instead. Rafts are looked up by their index in the spawner's mountables, and the same index
 * identifies their save records.
 */
namespace Zandora.Tests;

public class RaftRuleTests
{
    /// <summary>
    /// The same values serve for ground, water and swamp in Raft, so the raft handles alike on all
    /// three. The maxVelocity of 8 leaves room for the speed above 4 that the first test demands.
    /// </summary>
    private static readonly MovementData Afloat = Movements.Framed(new MovementData
    {
        acceleration = 40,
        maxVelocity = 8,
        followSpeed = 20,
        turnSpeed = 5,
        bodyColliderCenter = Vector3.Up * 0.3f,
        groundCheckRadius = -0.85f,
    }, zoom: 1);

    /// <summary>
    /// Built on first use and then kept in the backing field, so the tests share one instance. Body
    /// and Skin are passed as factories, from which the templates make their objects.
    /// </summary>
    private static MountableData Raft => field ??= new()
    {
        bodyTemplate = Template.Of(Body),
        skinTemplate = Template.Of(Skin),
        visibleLayers = LayerMask.Of(Layers.Water, Layers.Poison, Layers.Death),
        movementDatas = new() { ground = Afloat, water = Afloat, swamp = Afloat },
    };

    [Fact]
    public void ARaftCarriesItsRiderStopsAtTheShoreAndIsWhereItWasLeftAfterARestart()
    {
        using TestGame game = Play();
        Mountable raft = Board(game);
        game.Run(0.3f);
        float fastest = 0;
        // Every frame checks that the raft keeps its height above the world's origin and that the
        // rider stays on the seat. The top speed is recorded so that these checks cannot pass on a
        // raft that never moved.
        for (int frame = 0; frame < 120; frame++)
        {
            game.SteerTowards(Lagoon.At(0, 0));
            Assert.InRange(raft.Transform.Position.Length(), 29.5f, 29.75f);
            Assert.InRange(Vector3.Distance(game.Player.Skin.Transform.Position, raft.Skin.pawnPoint.Position), 0, 0.01f);
            fastest = MathF.Max(fastest, raft.movement.LocalVelocity.Length());
        }

        Assert.True(fastest > 4);

        game.WalkTo(Lagoon.At(4, 3));
        game.Run(2);
        Assert.True(Vector3.Distance(game.Player.Skin.Transform.Position, raft.Skin.pawnPoint.Position) < 0.01f);
        // The button now reads "disembark": ui.Mount is a toggle, and calling it aboard sets the
        // rider down.
        Assert.Equal((true, "下船"), (raft.ui.buttonsEnabled, raft.ui.mountButtonText.Text));
        raft.ui.Mount();
        Vector3 left = raft.Transform.Position;
        // The restart replaces the scene's objects, so the raft is looked up again through a newly
        // found spawner and compared with the position noted before.
        game.Restart();
        Assert.True(Vector3.Distance(left, game.Find<MountableSpawner>().mountables[1].Transform.Position) < 0.1f);
    }

    [Fact]
    public void ANewRaftReplacesTheOldAndOnlyOnceThatHasLeftTheYard()
    {
        using TestGame game = Play();
        var spawner = game.Find<MountableSpawner>();
        Board(game);
        // The raft just boarded still lies near the yard and blocks the spawner; sailing it away
        // frees the place.
        Assert.False(spawner.SpawnerAvailable());
        game.WalkTo(Lagoon.At(0, 4));
        Assert.True(spawner.SpawnerAvailable());

        // Spawned while the player is still aboard the first raft, which must therefore drop its
        // rider as it goes.
        spawner.SpawnMountable();
        game.Run(0.5f);
        Assert.False(game.Player.Mounted);
        // Indexes are not reused: the replacement gets 2, and 1 has to vanish from the live
        // spawner, the level's records and the spawner's own saved list alike.
        Assert.Equal([2], spawner.mountables.Keys);
        Assert.Equal([2], game.Level.SaveData.Mountables.Select(record => record.Index));
        Assert.Equal([2], game.Level.SaveData.GetMountableSpawnerSaveData(spawner.ElementIndex).MountableIndexes);
        Assert.True(spawner.mountables[2].Skin.IsActiveAndEnabled);
    }

    [Fact]
    public void LeavingForAnotherLevelAboardSavesTheRaftOnlyInItsOwnLevel()
    {
        using TestGame game = Play();
        Mountable raft = Board(game);
        game.WalkTo(Lagoon.At(3, 3));
        Vector3 left = default;
        // Notes the position at the moment the raft is deactivated, which happens during the level
        // change and out of the test's direct reach.
        raft.onDeactivate.Add(() => left = raft.Transform.Position);
        // Must be read before the change, because game.Level refers to the new level afterwards.
        int level = game.Level.SaveData.LevelIndex;

        GameManager.I.ChangeLevel(levelIndex: 0, planetIndex: 0, spawnPointIndex: -1, delay: 0.2f);
        game.WaitForMenu();

        Assert.NotEqual(level, game.Level.SaveData.LevelIndex);
        Assert.Empty(game.Level.SaveData.Mountables);
        Assert.Empty(game.Level.SaveData.MountableSpawners);
        var record = Save.GameData.GetLevelSaveData(level).GetMountableSaveData(1);
        Assert.InRange(Vector3.Distance(Lagoon.At(3, 3), left), 0, 2);
        Assert.InRange(Vector3.Distance(left, record.Position), 0, 0.01f);
    }

    /// <summary>
    /// The purse holds 20 planks and 40 wood. BuyOne spends it all, giving 20 * 0 and 40 * 0;
    /// WatchAd leaves it untouched, giving 20 * 1 and 40 * 1.
    /// </summary>
    [Theory]
    [InlineData("BuyOne", 0)]
    [InlineData("WatchAd", 1)]
    public void TheBoatBuilderSellsOneRaftThenGivesTheNextOnceTheLastHasSailedAway(string button, int purseLeft)
    {
        using TestGame game = Lagoon.Play(land =>
            land.Area(land.Start.Within(1), Terrains.Beach).BoatBuilder(101, land.At(1, 0), land.At(0, 2)));
        Save.ItemData.AddResource(ResourceType.Plank, 20);
        Save.ItemData.AddResource(ResourceType.Wood, 40);
        var spawner = game.Find<MountableSpawner>();
        Refinery yard = game.Refinery(RefineryType.Raft);
        game.WalkTo(yard);
        game.Press(button);
        game.RunUntil(() => spawner.mountables.Count == 1, timeout: 10);
        game.Run(1);
        Assert.Equal((20 * purseLeft, 40 * purseLeft), (game.Owned(ResourceType.Plank), game.Owned(ResourceType.Wood)));
        // While the new raft lies at the yard, no further one can be bought.
        Assert.Null(game.Reachable("BuyOne"));

        // Only the first raft has a price, so an empty purse never keeps the player ashore.
        for (int index = 2; index <= 3; index++)
        {
            // The raft now at the yard has the previous index: it is sailed away and left, and the
            // yard then delivers the raft with this index in its place.
            Mountable raft = spawner.mountables[index - 1];
            game.WalkTo(raft, within: 1.5f);
            game.RunUntil(() => raft.ui.buttonsEnabled);
            raft.ui.Mount();
            game.WalkTo(Lagoon.At(-3, 5));
            // The second call disembarks, so the player returns to the yard without bringing the
            // raft back.
            raft.ui.Mount();
            game.WalkTo(yard);
            game.Press("BuyOne");
            game.RunUntil(() => spawner.mountables.ContainsKey(index), timeout: 10);

            Assert.Equal([index], spawner.mountables.Keys);
            Assert.Equal([index], game.Level.SaveData.Mountables.Select(record => record.Index));
            Assert.InRange(Vector3.Distance(spawner.Transform.Position, spawner.mountables[index].Transform.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void ARaftThatRunsOntoAShipsDeckSetsItsRiderDownAndStaysAfloat()
    {
        using TestGame game = Lagoon.Play(land =>
        {
            SceneObject hull = land.Marker("Ship", land.At(0, 2)).SceneObject, reach = hull.Child("Reach");
            hull.Child("Deck", Vector3.Down * 0.45f, layer: Layers.Vehicle).Add(new BoxCollider { Size = new(4, 1, 5) });
            hull.Add(new Vehicle
            {
                travelData = new() { travelCost = new(ResourceKinds.Of(ResourceType.Coin), 3) },
                wayPoints = [land.Marker("Way", land.At(0, 2)), land.Marker("Way", land.At(0, 5))],
                vehicleUi = WorldPanels.Ship(hull.Transform),
                interactableObject = reach,
                interactionInactiveCollider = Lagoon.Sensor(reach, Layers.Interactable, 1),
                interactionActiveCollider = Lagoon.Sensor(reach, Layers.Interactable, 1.5f),
            });
            land.Marker("Yard", land.At(3, 0)).SceneObject.Add(new MountableSpawner { elementIndex = 7, mountableData = Rafts.Data });
        });
        Mountable raft = Board(game);
        Vector3 ship = game.Find<Vehicle>().Transform.Position;
        // Steers at the ship until the deck makes the raft inactive. The 300 frames only keep a
        // raft that is never stopped from looping forever; the assertion below then fails.
        for (int frame = 0; frame < 300 && raft.Active; frame++)
            game.SteerTowards(ship);

        Assert.Equal((false, false, MovementType.Swimming), (raft.Active, game.Player.Mounted, raft.movement.movementType));
        Assert.InRange(Vector3.Distance(ship, raft.Transform.Position), 0, 4);
        // Being set down by the ship must save the raft's position too, exactly where it came to
        // rest.
        Assert.Equal(raft.Transform.Position, game.Level.SaveData.GetMountableSaveData(1).Position);
    }

    /// <summary>
    /// Over poison the rider dies but the raft's record remains; over the death layer the raft is
    /// lost as well.
    /// </summary>
    [Theory]
    [InlineData(Layers.Poison, 1)]
    [InlineData(Layers.Death, 0)]
    public void ARiderWhoDiesAboardComesBackFreeOfTheRaft(int water, int raftsLeft)
    {
        using TestGame game = Play();
        Mountable raft = Board(game);
        // Changes the tile under the raft only after boarding, so that the player reaches the raft
        // unharmed and dies aboard.
        raft.movement.GroundTile!.surfaceMeshCollider.SceneObject.Layer = water;
        game.RunUntil(() => !game.Player.Alive, timeout: 300);
        game.RunUntil(() => game.Player.Alive);
        game.Run(3);

        Assert.Equal((false, raftsLeft), (raft.Active, game.Level.SaveData.Mountables.Count));
        Assert.Equal(game.Player.health.HealthFull, game.Player.health.HealthCurrent);
    }

    private static TestGame Play() => Lagoon.Play(land =>
        land.Marker("Yard", land.At(0, 1)).SceneObject.Add(new MountableSpawner { elementIndex = 7, mountableData = Raft }));

    /// <summary>
    /// Must be the first spawn of the game, since it takes the raft with index 1. The player has to
    /// come close and wait for the buttons before Mount is called; 1.5 lies within the size 2 of
    /// the raft's inactive sensor.
    /// </summary>
    private static Mountable Board(TestGame game)
    {
        var spawner = game.Find<MountableSpawner>();
        spawner.SpawnMountable();
        Mountable raft = spawner.mountables[1];
        game.WalkTo(raft, within: 1.5f);
        game.RunUntil(() => raft.ui.buttonsEnabled);
        raft.ui.Mount();
        return raft;
    }

    /// <summary>
    /// Builds the physical raft without its looks. ForceSetup comes last, when the components and
    /// sensors are in place.
    /// </summary>
    private static Mountable Body()
    {
        var root = new SceneObject("Raft") { Layer = Layers.Raft };
        root.Add(new RigidBody { FreezeRotation = true });
        root.Add(new CapsuleCollider { Radius = 1 });
        root.Add<MountableMovement>();
        root.Add(new MountableUI { mountButtonText = new Label(), mountButtonAnimator = Lagoon.Puppet(root, "Pop").animator });
        var raft = root.Add(new Mountable
        {
            interactionInactiveCollider = Lagoon.Sensor(root, Layers.Interactable, 2),
            interactionActiveCollider = Lagoon.Sensor(root, Layers.Interactable, 2.5f),
        });
        raft.ForceSetup();
        return raft;
    }

    /// <summary>
    /// Builds the visible raft as a separate, kinematic object. Its pawnPoint, 0.2 above the root,
    /// is the seat that the tests compare the rider's position with.
    /// </summary>
    private static MountableSkin Skin()
    {
        var root = new SceneObject("Raft") { Layer = Layers.Skin };
        return root.Add(new MountableSkin
        {
            rigidbody = root.Add(new RigidBody { IsKinematic = true }),
            collider = root.Add<CapsuleCollider>(),
            floorColliders = [root.Child("Deck", layer: Layers.MountableFloor).Add(new BoxCollider { Size = new(2, 0.4f, 2) })],
            animator = Lagoon.Puppet(root, "SpeedZ", "MovementType").animator,
            centerPoint = root.Transform,
            pawnPoint = root.Child("Seat", Vector3.Up * 0.2f).Transform,
        });
    }
}
