/*
 * Plays out encounters between the player and NPCs: chases, blows, deaths, loot, and whole fights
 * that measure the balance of gear against enemies. A test places kinds in an arena, steps the
 * game until a behaviour or a number of blows is reached, and reads the result. The balance tests
 * go through Wins, which replays one seeded fight and reports whether the player survived. Loops
 * that wait for an event carry a limit on elapsed game time, so a stuck fight fails instead of
 * hanging.
 */
namespace Zandora.Tests;

public class NpcTests
{
    /// <summary>
    /// Names are handed to the theory instead of the kinds themselves, and Arena.Kind turns them
    /// back by taking the first match, so a pawnName shared by two kinds would test one of them
    /// twice.
    /// </summary>
    public static TheoryData<string> ArmedEnemies =>
        [.. PawnKinds.All.Where(kind => kind.type is PawnType.Enemy or PawnType.EnemyLarge && kind.toolsDefault.Length > 0)
            .Select(kind => kind.pawnName)];

    [Theory]
    [MemberData(nameof(ArmedEnemies))]
    public void EveryEnemyComesOverLandsEachBlowAndDropsLoot(string name)
    {
        // Three units east and four south puts the enemy behind the player, who faces north and
        // does not move.
        using var game = Arena.Play(arena => arena.Put(Arena.Kind(name), 3, -4));
        NPC enemy = Arena.OnlyNpc(game);
        int blows = 0;
        enemy.Skin.animatorEventHandler.AddCustomEvent("FinishAction", () => blows++);
        // Without tools the player is no match for the enemy, which has to live through three
        // blows of its own.
        game.Player.inventory.ClearTools();

        game.RunUntil(() => blows == 3, timeout: 12);
        // The equality is exact: a blow that misses, hits twice or is followed by regrowth breaks
        // it. With a d0 of 10, for instance, 70 must be left.
        Assert.Equal(100 - 3 * enemy.inventory.Tool.ToolData.ToolStats.d0, game.Player.health.HealthCurrent);

        // A loot entry whose product could not be found would carry null here.
        Assert.All(enemy.PawnData.LootDrops.Value.SelectMany(set => set.products), entry => Assert.NotNull(entry.productData));
        enemy.combat.Kill(AttackType.Melee, game.Player);
        Assert.True(game.Owned(ResourceType.Coin) > 0);
        game.Run(2);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData("Troll", 3, "Sword1", "")]
    [InlineData("TrollBig", 1, "Sword1", "")]
    [InlineData("Treeman", 3, "Sword1", "")]
    [InlineData("Skeleton", 3, "Sword2", "")]
    [InlineData("BigSpider", 1, "Sword2", "Sword1")]
    [InlineData("Bandit", 3, "Sword3 Helmet1 Chestplate1", "Sword1")]
    [InlineData("Bear", 1, "Sword3 Helmet1 Chestplate1", "Sword1")]
    [InlineData("Giant", 1, "Sword3 Helmet1 Chestplate1", "Sword2")]
    [InlineData("Pirate", 3, "Sword4 Helmet2 Chestplate2", "Sword1")]
    [InlineData("Crocodile", 2, "Sword4 Helmet2 Chestplate2", "Sword2")]
    [InlineData("PirateCaptain", 1, "Sword4 Helmet2 Chestplate2", "Sword3")]
    public void AStandUpFightIsWonWithFittingGearAndLostWithWeaker(string name, int count, string fitting, string weaker)
    {
        // Who interrupts whom is a matter of luck, so the weaker gear may scrape through once.
        int[] seeds = [1, 2, 3];
        // Fitting gear has to win with all three seeds, as a single loss would mean that victory
        // hangs on luck.
        Assert.All(seeds, seed => Assert.True(Wins(name, count, fitting, seed)));
        Assert.InRange(seeds.Count(seed => Wins(name, count, weaker, seed)), 0, 1);
    }

    [Fact]
    public void EveryArmedCampOfTheMeadowFallsToTheBestToolsOfItsSmithsAndWithstandsTheFirst()
    {
        (string Name, int Count)[] camps;
        string best;
        // The real level is needed just to read its camps and smiths. The block closes that game
        // before Wins opens others.
        using (var meadow = TestGame.OnLevel(Levels.Meadow.Index))
        {
            // Waves with at least one armed kind become pairs of name and largest head count, the
            // hardest case. Assert.Single demands that such a wave has one kind only, because Wins
            // is given one name per camp, and Distinct spares repeated fights.
            camps = [.. meadow.Level.GetAllInChildren<PawnSpawner>(includeInactive: true)
                .SelectMany(spawner => spawner.waves)
                .Where(wave => wave.pawnDatas.Any(kind => kind.toolsDefault.Length > 0))
                .Select(wave => (Assert.Single(wave.pawnDatas).pawnName, wave.pawns.max))
                .Distinct()];
            // Each smith contributes the tools of its own refinery type at its highest tier,
            // joined by spaces into the form that Wins splits again.
            best = string.Join(' ', meadow.Level.GetAllInChildren<Refinery>(includeInactive: true)
                .SelectMany(smith => ToolKinds.All.Where(tool =>
                    tool.refineryType == smith.refineryData.refineryType && tool.level == smith.MaxTier))
                .Select(tool => tool.key));
        }

        Assert.Equal(3, best.Split(' ').Length);
        Assert.NotEmpty(camps);
        int[] seeds = [1, 2, 3];
        Assert.All(camps, camp =>
            Assert.All(seeds, seed => Assert.True(Wins(camp.Name, camp.Count, best, seed), $"{camp} withstood {best}")));

        // A camp may be beaten without extra gear by one seed of the three, but not by two.
        Assert.DoesNotContain(camps, camp => seeds.Count(seed => Wins(camp.Name, camp.Count, "", seed)) > 1);
    }

    [Fact]
    public void AFightShowsBarsLossesPushesAndPuffs()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Troll, 0, 4));
        NPC troll = Arena.OnlyNpc(game);
        Arena.Equip(game, "Sword1");
        Assert.False(troll.ui.HealthBarEnabled);

        // The loop ends with the first loss of health, so the checks below see the moment of the
        // blow, before the push has faded.
        while (troll.health.HealthCurrent == troll.health.HealthFull)
        {
            Assert.True(game.Elapsed < 10);
            game.SteerTowards(troll.Transform.Position);
        }

        // The part along the troll's up axis is removed, so that a hop does not count as being
        // pushed away.
        Vector3 away = Vector3.ProjectOnPlane(troll.Transform.Position - game.Player.Transform.Position, troll.Transform.Up);
        // Faster away from the player than the player is coming on.
        Vector3 relative = troll.rigidbody.Velocity - game.Player.rigidbody.Velocity;
        Assert.True(Vector3.Dot(relative, away.Normalized) > 2, $"{relative}");
        game.Release();
        Assert.Equal(PawnAction.Stunned, troll.actions.CurrentAction);
        Assert.Contains(Scenes.FindAll<InfoPopup>(), popup => popup.SceneObject.ActiveInHierarchy && popup.infoText.Text == "-5");
        game.Run(0.5f);
        Assert.True(troll.ui.HealthBarEnabled);
        float share = troll.health.HealthCurrent / troll.health.HealthFull;
        // The fill may still be sliding down, so it is enough that it has left full and has not
        // sunk below the true share.
        Assert.InRange(troll.ui.healthBarFill.FillAmount, share - 0.01f, 0.99f);

        // Emitters may already be in the scene, so the count is compared before and after the
        // death.
        int puffs = Puffs();
        troll.combat.Kill(AttackType.Melee, game.Player);
        game.Step();
        Assert.Equal(puffs + 1, Puffs());

        int Puffs() => Scenes.FindAll<ParticleEmitter>().Count(emitter => emitter.SceneObject.Name.StartsWith("Death puff"));
    }

    [Fact]
    public void AChaserGivesUpAtItsLeashAndGoesHome()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Troll, 0, 5));
        NPC troll = Arena.OnlyNpc(game);
        game.RunUntil(() => troll.currentBehaviourName == nameof(ApproachBehaviour), timeout: 1);

        while (troll.currentBehaviourName != nameof(IdleBehaviour))
        {
            Assert.True(game.Elapsed < 30);
            // The player retreats south only while the troll is within 4 units and otherwise
            // waits, which keeps the troll in pursuit until its leash ends the chase.
            game.Player.movement.MoveInDirection(-Vector3.Forward, game.DistanceTo(troll.Transform.Position) < 4 ? 1 : 0, false);
            game.Step();
        }

        // The leash is 9 units; the extra 0.3 allows for the distance covered before the troll
        // notices.
        Assert.InRange(MathF.Sqrt(troll.HomeDistanceSqr), 9, 9.3f);
        // The player withdraws a little further, or the troll might take up the chase again
        // instead of going home.
        MovementTests.Walk(game, -Vector3.Forward, 0.45f);
        game.RunUntil(() => troll.HomeDistanceSqr <= 1, timeout: 6);
    }

    [Fact]
    public void CharactersSleepFarFromThePlayer()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Sheep, 0, 23));
        NPC sheep = Arena.OnlyNpc(game);
        Assert.True(sheep.Invisible && sheep.rigidbody.IsKinematic);

        // At roughly 7 units a second this brings the player some 4 units closer, from 23 to about
        // 19, and so across the waking distance.
        MovementTests.Walk(game, Vector3.Forward, 0.6f);

        Assert.False(sheep.Invisible || sheep.rigidbody.IsKinematic);
    }

    [Fact]
    public void GangsFightEachOtherAndThePlayerGainsNothingByIt()
    {
        using var game = Arena.Play(arena =>
        {
            arena.Put(PawnKinds.Troll, -2, 12);
            arena.Put(PawnKinds.Pirate, 2, 12);
        });

        // The two stand 4 units apart and 12 from the player, so they find each other first.
        game.RunUntil(() => Arena.Npcs(game).Length == 1, timeout: 15);

        Assert.Equal((Gang.Pirate, nameof(IdleBehaviour)), (Arena.OnlyNpc(game).Gang, Arena.OnlyNpc(game).currentBehaviourName));
        Assert.Equal(0, game.Owned(ResourceType.Coin));
    }

    [Fact]
    public void TheDeathOfAFormerTargetDoesNotInterruptTheNextBehaviour()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Troll, 0, 5));
        NPC troll = Arena.OnlyNpc(game);
        game.RunUntil(() => troll.currentBehaviourName == nameof(AttackBehaviour), timeout: 4);
        // The behaviour is replaced in mid-attack. Had the attack left a listener on its target's
        // death, the kill below would drive the troll out of the locked state.
        troll.SetBehaviour(new LockedBehaviour());

        game.Player.Kill();

        Assert.True(troll.Locked);
    }

    [Fact]
    public void LootGrantsWhatParsesAndSkipsTheRest()
    {
        // Of the five entries, Bone and Sword2 are usable. Nothing is no known product, Wood lacks
        // an amount and the amount of Rock is not a number; a bad entry must not spoil those after
        // it.
        const string Table = """{"remotePawnLootDrops":[{"n":"Troll","l":["Bone,5;Nothing,3;Wood;Rock,many;Sword2,1"]}]}""";
        using var game = Arena.Play(
            arena => arena.Put(PawnKinds.Troll, 0, 12), new() { Config = Yard.Remote("remotePawnLootDrops", Table) });

        Arena.OnlyNpc(game).combat.Kill(AttackType.Melee, game.Player);

        // No step is run after the kill, so the loot must be granted at once and not when the
        // pickups vanish.
        Assert.Equal((5, 0, 0), (game.Owned(ResourceType.Bone), game.Owned(ResourceType.Wood), game.Owned(ResourceType.Rock)));
        Assert.True(Save.ItemData.IsToolEquipped("Sword2"));
        Assert.Equal(3, Scenes.FindAll<PickupObject>().Count);
        game.Run(1);
        Assert.Empty(Scenes.FindAll<PickupObject>());
    }

    [Fact]
    public void LootAmountsStandOneAboveAnotherOnScreen()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Troll, 0, 12));
        game.Step();
        Quaternion camera = CameraManager.I.WorldCameraRotation;
        // The test means something only with this view: amounts stacked along the world's up axis
        // would nearly cover one another when seen from above.
        Assert.True(Vector3.Dot(camera * Vector3.Forward, Vector3.Up) < -0.5f, "the camera looks down on the arena");

        Arena.OnlyNpc(game).combat.Kill(AttackType.Melee, game.Player);
        // The plus sign picks out the gains, leaving aside popups that show losses.
        var shown = Scenes.FindAll<InfoPopup>().Where(popup => popup.SceneObject.ActiveInHierarchy && popup.infoText.Text.StartsWith('+'))
            .Select(popup => popup.Rect.Transform.Position).ToList();

        Assert.Equal(2, shown.Count);
        Vector3 apart = shown[1] - shown[0];
        // The popups must be one unit apart along the camera's own up axis, in either order, and
        // at equal depth.
        Assert.Equal(1, MathF.Abs(Vector3.Dot(apart, camera * Vector3.Up)), 0.01f);
        Assert.Equal(0, Vector3.Dot(apart, camera * Vector3.Forward), 0.01f);
    }

    /// <summary>Walks at the nearest of a camp until one side is down.</summary>
    private static bool Wins(string name, int count, string gear, int seed) =>
        Wins([.. Enumerable.Repeat(name, count)], gear, seed);

    /// <summary>
    /// Fights a camp to the end and returns whether the player lives, so a fight in which both
    /// sides fall is a loss.
    /// </summary>
    private static bool Wins(string[] names, string gear, int seed)
    {
        using var game = Arena.Play(arena =>
        {
            for (int i = 0; i < names.Length; i++)
            {
                // The row starts at 1 minus the head count and is spaced by 2.4: a single enemy
                // stands at 0, three at -2, 0.4 and 2.8.
                arena.Put(Arena.Kind(names[i]), i * 2.4f - names.Length + 1, 9);
            }
        });
        // Seeding after the arena is built keeps random numbers drawn by the setup from shifting
        // the fight.
        Rng.Seed(seed);
        Arena.Equip(game, gear.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // MinBy yields null once no NPC is left, which ends the loop with the player alive.
        while (game.Player.Alive && Arena.Npcs(game).MinBy(npc => game.DistanceTo(npc.Transform.Position)) is { } nearest)
        {
            Assert.True(game.Elapsed < 120);
            Vector3 target = nearest.Transform.Position;
            // Within 2 units the speed drops to almost nothing but not to zero, so the player
            // keeps a direction towards the target without running into it.
            game.Player.movement.MoveToPoint(target, game.DistanceTo(target) > 2 ? 1 : 0.01f, false);
            game.Step();
        }

        return game.Player.Alive;
    }
}
