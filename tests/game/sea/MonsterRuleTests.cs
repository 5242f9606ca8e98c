/*
 * Runs the kraken, shark and gib rules inside a simulated lagoon level. Lagoon.Play builds the
 * level from a callback, which is either one of the hand-wired builders at the end of the class or
 * the game's own placement through Krakens.Lagoon and Sharks.Add. The tests then move the player,
 * deal damage or raise animator events by hand, let simulated time pass and assert on the live
 * objects. Raising an event by hand lets a test pick the moment of a hit, where the longer tests
 * wait for the monster's own timing.
 */
namespace Zandora.Tests;

public class MonsterRuleTests
{
    [Fact]
    public void TheKrakenTurnsAndSlamsUntilItsLastLegIsCut()
    {
        using TestGame game = Lagoon.Play(Kraken);
        var kraken = game.Find<Kraken>();
        var (first, second) = (kraken.krakenLegs[0], kraken.krakenLegs[1]);
        // Baseline for the end of the test: the tile is poison while the kraken lives and must
        // have turned to water once it is dead.
        Assert.Equal(Layers.Poison, kraken.poisonTiles[0].surfaceMeshCollider.SceneObject.Layer);
        kraken.Activate();
        // The two waits bracket the first strike: nothing at 3.9 seconds after activation, then a
        // leg attacking before 4.2.
        game.Run(3.9f);
        Assert.False(kraken.LegsAttacking());
        game.RunUntil(kraken.LegsAttacking, timeout: 0.3f);
        Assert.Equal(90, kraken.krakenLegPivot.LocalEulerAngles.Y, 0.1f);

        // Cuts the first leg in the middle of the strike. The event raised next would normally
        // open its hit box, so the collider staying disabled shows that a cut leg can no longer
        // hurt.
        first.Damage(500, AttackType.Melee, game.Player);
        first.animatorEventHandler.CallCustomEvent("InteractionsEnable");
        Assert.False(first.interactionDetectors[0].colliders[0].Enabled);
        // Ends the running strike by hand and steps once, so that the wait below finds the next
        // strike and not the current one.
        second.FinishAttack();
        game.Step();
        game.RunUntil(kraken.LegsAttacking);
        // With two legs in the fixture, an attack in progress while the first leg is not attacking
        // means that the second strikes alone. The kraken outlives the loss of one leg.
        Assert.Equal((true, false, 2), (kraken.Alive, first.Attacking, kraken.attackIndex));

        second.Damage(100, AttackType.Melee, game.Player);
        // Five seconds is longer than the wait for the first strike, so an attackIndex still at 2
        // shows that the dead kraken began no other.
        game.Run(5);
        Assert.Equal((false, 2), (kraken.Alive, kraken.attackIndex));
        Assert.Equal(Layers.Water, kraken.poisonTiles[0].surfaceMeshCollider.SceneObject.Layer);
        Assert.False(second.legTipGib.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASwingHitsOnceAndAKillPutsTheKrakenToSleepWhole()
    {
        using TestGame game = Lagoon.Play(Kraken);
        var kraken = game.Find<Kraken>();
        var (cut, leg) = (kraken.krakenLegs[0], kraken.krakenLegs[1]);
        kraken.Activate();
        cut.Damage(100, AttackType.Melee, game.Player);
        // Read before any swing. The leg's damage is 1, so two swings that count as one hit must
        // leave exactly one point less.
        float health = game.Player.health.HealthCurrent;
        Swing();
        Swing();
        Assert.Equal(health - 1, game.Player.health.HealthCurrent);

        // Makes the leg forget whom it has already hit; without this the next swing would pass
        // over the player as the second one did. The damage is then set to the earlier full
        // reading, one more than the player has left, so a single hit kills.
        leg.ResetDetectedColliders();
        leg.krakenLegData.damage = new(health);
        Swing();
        Assert.Equal((false, false, true), (game.Player.Alive, kraken.Activated, cut.Alive));
        // The tip that came off with the cut is a child of its leg again, one unit up, so the
        // kraken sleeps whole.
        Assert.Equal((cut.Transform, Vector3.Up), (cut.legTipGib.Transform.Parent, cut.legTipGib.Transform.LocalPosition));

        // The leg keeps its lethal damage, but ResetDetectedColliders is not called this time: the
        // hit has to come from the kraken's own reset between the kill and the new activation.
        game.Run(3);
        kraken.Activate();
        Swing();
        Assert.False(game.Player.Alive);

        void Swing()
        {
            // Stands in for the attack animation, which marks the start and end of the harmful
            // part with these two events. The tenth of a second between them gives physics time to
            // report the overlap.
            leg.animatorEventHandler.CallCustomEvent("InteractionsEnable");
            game.Run(0.1f);
            leg.animatorEventHandler.CallCustomEvent("InteractionsDisable");
        }
    }

    [Fact]
    public void TheSharkCirclesALongSwimmerLeavesAtTheShoreAndKills()
    {
        using TestGame game = Lagoon.Play(Shark);
        var shark = game.Find<Shark>();
        game.WalkTo(Lagoon.At(0, 2));
        Assert.False(shark.Enabled);
        game.RunUntil(() => shark.sharkFins[0].Enabled, timeout: 5);
        // A position's length is its distance from the world's origin and serves as height here:
        // the fin rides about half a unit above the height of the start spot.
        Assert.Equal(Lagoon.At(0, 0).Length() + 0.5f, shark.sharkFins[0].Transform.Position.Length(), 0.15f);
        game.WalkTo(Lagoon.At(0, 0));
        Assert.Equal((false, false), (shark.Enabled, shark.sharkFins[0].Enabled));

        game.WalkTo(Lagoon.At(0, 2));
        game.RunUntil(() => shark.Enabled);
        // Starts the bite directly and raises the body's Kill event, since the puppet has no real
        // animation to raise it.
        shark.Attack();
        shark.sharkBodyAnimatorEventHandler.CallCustomEvent("Kill");
        Assert.False(game.Player.Alive);
        game.Run(3);
        Assert.Equal((false, false), (shark.Enabled, shark.Attacking));
    }

    /// <summary>
    /// Both cases share the approach and the final music check. With true the player walks ashore
    /// before the bite; with false the player stays, is killed and comes back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelsSharkFadesTheMusicAndBitesUnlessTheSwimmerMakesItAshore(bool makesIt)
    {
        using TestGame game = Lagoon.Play(land => Sharks.Add(land, delay: 1));
        var shark = game.Find<Shark>();
        AudioSource music = MusicSystem.I.musicOuts.gameplay;
        float volume = MusicSystem.I.settings.maxVolume;
        // Waits for the music to reach full volume first, so that the silence asserted later can
        // only be a fade that followed.
        game.RunUntil(() => music.Volume == volume, timeout: 10);
        game.WalkTo(Lagoon.At(0, 2));
        game.RunUntil(() => shark.sharkFins.All(fin => fin.Enabled), timeout: 3);
        game.Run(1);
        Assert.Equal(0, music.Volume);

        if (makesIt)
        {
            game.WalkTo(Lagoon.At(0, 0));
            game.Run(4);
            Assert.Equal((true, false, false), (game.Player.Alive, shark.Enabled, shark.Attacking));
            Assert.DoesNotContain(shark.sharkFins, fin => fin.Enabled);
        }
        else
        {
            // The order matters: the bite takes the controls away, the kill follows within a
            // second, and only after the revival are the controls expected back.
            game.RunUntil(() => shark.Attacking, timeout: 3);
            Assert.False(ControlsManager.I.Enabled);
            game.RunUntil(() => !game.Player.Alive, timeout: 1);
            game.RunUntil(() => game.Player.Alive);
            game.Run(3);
            Assert.Equal((false, false, true), (shark.Enabled, shark.Attacking, ControlsManager.I.Enabled));
            Assert.InRange(game.DistanceTo(Lagoon.At(0, 0)), 0, 0.5f);
        }

        Assert.Equal(volume, music.Volume, 0.001f);
    }

    [Fact]
    public void TheLagoonsKrakenMissesWhoeverStepsOffItsMarksSleepsWholeAfterAKillAndDiesWithItsLastLeg()
    {
        // Filled inside the callback, because the entrance is worked out from the land, which is
        // only at hand while the level is built.
        Vector3 entrance = default;
        using TestGame game = Lagoon.Play(land =>
        {
            entrance = land.PlotAt(Krakens.Entrance(land.At(0, 6))).Tile.Transform.Position;
            Krakens.Lagoon(land, land.At(0, 6));
        });
        var kraken = game.Find<Kraken>();
        Kraken.TargetTile[] ring = kraken.targetTiles;
        game.WalkTo(entrance);
        game.WalkTo(At(ring.MinBy(tile => game.DistanceTo(At(tile)))!));
        game.RunUntil(() => kraken.Activated, timeout: 1);
        // Both start at full health; lowest is then updated each time round the loop, so a hit
        // that healed again would still show.
        float full = game.Player.health.HealthFull, lowest = full;

        // Each strike marks every other tile of the ring, so the tile beside a marked one is safe.
        Kraken.TargetTile? goal = null;
        while (kraken.attackIndex < 4)
        {
            // A new goal is picked only when the player stands on a marked tile and has none yet.
            // It is the nearest unmarked tile, and it is kept until reached, so the player does
            // not waver between two tiles.
            if (goal == null && ring.FirstOrDefault(tile => tile.groundTile == game.Player.movement.GroundTile) is { } under
                && Marked(under))
                goal = ring.Where(tile => !Marked(tile)).MinBy(tile => game.DistanceTo(At(tile)));
            // SteerTowards advances the game by itself; the other branch lets go of the stick and
            // has to step explicitly, or the loop would never move on.
            if (goal != null && game.DistanceTo(At(goal)) > 0.3f)
                game.SteerTowards(At(goal));
            else
            {
                goal = null;
                game.Release();
                game.Step();
            }

            lowest = MathF.Min(lowest, game.Player.health.HealthCurrent);
        }

        Assert.Equal((full, true), (lowest, kraken.Activated));
        game.RunUntil(() => ring.Any(Marked), timeout: 5);
        // Now does the opposite and walks onto the nearest marked tile, to prove that the marks
        // are real and that one blow takes exactly damage.max.
        game.WalkTo(At(ring.Where(Marked).MinBy(tile => game.DistanceTo(At(tile)))!), within: 0.3f);
        game.RunUntil(() => game.Player.health.HealthCurrent < full, timeout: 3);
        Assert.Equal(full - kraken.krakenLegs[0].krakenLegData.damage.max, game.Player.health.HealthCurrent);

        // The player stays for the next blow; the scratch on a leg is gone once the kraken has gone back to sleep.
        kraken.krakenLegs[^1].Damage(1, AttackType.Melee, game.Player);
        game.RunUntil(() => !game.Player.Alive, timeout: 2);
        game.RunUntil(() => game.Player.Alive);
        Assert.False(kraken.Activated);
        Assert.All(kraken.krakenLegs, leg => Assert.Equal((true, leg.HealthFull), (leg.Alive, leg.HealthCurrent)));

        // The slam that the kill cut short is over: a leg that sank mid-slam does not count as striking still.
        Assert.False(kraken.LegsAttacking());
        Assert.InRange(game.DistanceTo(Lagoon.At(0, 0)), 0, 0.5f);

        // The kraken is asleep at this point, yet damage dealt directly to its legs counts, and
        // losing the last one kills it.
        foreach (KrakenLeg leg in kraken.krakenLegs)
            leg.Damage(leg.HealthFull, AttackType.Melee, game.Player);
        game.Run(4);
        Assert.False(kraken.Alive);
        Assert.All(kraken.poisonTiles, tile => Assert.Equal(Layers.Water, tile.surfaceMeshCollider.SceneObject.Layer));

        // A tile counts as marked for as long as the particles of its warning effect are alive.
        static bool Marked(Kraken.TargetTile tile) => tile.telegraphingEffect.effect!.Get<ParticleEmitter>()!.IsAlive;

        static Vector3 At(Kraken.TargetTile tile) => tile.groundTile.Transform.Position;
    }

    [Fact]
    public void GibsBurstOnceThenLieOnTheGroundOrDissolve()
    {
        using TestGame game = Lagoon.Play(land =>
        {
            SceneObject wall = land.Marker("Wall", land.At(0, 3)).SceneObject;
            // The two fragments must exist before FindGibs gathers them. The first one added is
            // the lasting one, which the test reads as gibs[0].
            Lagoon.Fragment(wall, dissolve: false);
            Lagoon.Fragment(wall, dissolve: true);
            wall.Add(new GibGroup { gibifyOn = ExecuteOnType.Manual }).FindGibs();
        });
        var group = game.Find<GibGroup>();
        Gib lasting = group.gibs[0];
        // The group answers to Manual only, so a Destroy trigger must leave the fragment kinematic
        // and in place.
        group.Execute(ExecuteOnType.Destroy);
        Assert.True(lasting.rigidbody.IsKinematic);
        group.Execute(ExecuteOnType.Manual);
        Vector3 thrown = lasting.rigidbody.Velocity;
        // A second burst would change the velocity; an equal value shows that the group fires
        // once.
        group.Execute(ExecuteOnType.Manual);
        Assert.Equal(thrown, lasting.rigidbody.Velocity);
        Assert.InRange(thrown.Length(), 0.1f, 6);

        game.Run(4);
        // After four seconds the lasting gib lies a quarter unit above ground height, while the
        // dissolving one has been switched off.
        Assert.Equal(Lagoon.At(0, 0).Length() + 0.25f, lasting.Transform.Position.Length(), 0.1f);
        Assert.Equal([true, false], group.gibs.Select(gib => gib.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Wires a minimal kraken by hand. One tile serves as both strike target and poison tile, and
    /// both legs hang from the same pivot, whose turn the first test measures.
    /// </summary>
    private static void Kraken(Land land)
    {
        SceneObject root = land.Marker("Kraken", land.At(0, 2)).SceneObject, pivot = root.Child("Legs");
        AnimatorEventHandler head = Lagoon.Puppet(root.Child("Head"), "Active", "Attack", "Hit", "Death");
        GroundTile tile = land.PlotAt(land.At(0, 2)).Tile;
        SceneObject warning = Effects.Attach(Effects.Telegraph, root.Transform).SceneObject;
        root.Add(new Kraken
        {
            krakenData = new() { gang = Gang.Kraken },
            krakenHead = head.Transform,
            headCollider = head.SceneObject.Add<SphereCollider>(),
            headAnimator = head.animator,
            headAnimatorEventHandler = head,
            krakenLegPivot = pivot.Transform,
            krakenLegs = [Leg(pivot), Leg(pivot)],
            targetTiles = [new() { groundTile = tile, telegraphingEffect = new() { effect = warning } }],
            poisonEffect = root.Add<ParticleEmitter>(),
            poisonTiles = [tile],
        });
    }

    /// <summary>
    /// Builds one leg whose damage is 1, the figure the swing test counts on. The hit box is made
    /// with size 20, far larger than the leg, so that a swing reaches the player without any
    /// aiming. Its trigger redirector has to sit on the sensor's own object.
    /// </summary>
    private static KrakenLeg Leg(SceneObject pivot)
    {
        SceneObject root = pivot.Child("Leg"), billboard = root.Child("Billboard");
        AnimatorEventHandler events = Lagoon.Puppet(root, "Active", "Attack", "ActionType", "Death");
        HealthBarParts bar = WorldPanels.HealthBar(billboard.Transform, Palette.Red);
        Collider hitBox = Lagoon.Sensor(root, Layers.Detector, 20);
        return root.Add(new KrakenLeg
        {
            krakenLegData = new() { damage = new(1) },
            ui = billboard.Add(new KrakenLegUI { animator = bar.Animator, healthBarFill = bar.Fill }),
            legTipGib = Lagoon.Fragment(root, dissolve: true),
            billboard = billboard.Transform,
            tileDetector = root.Transform,
            krakenLegFull = root.Child("Whole"),
            krakenLegCut = root.Child("Cut"),
            animator = events.animator,
            animatorEventHandler = events,
            interactionDetectors =
                [new() { redirector = hitBox.SceneObject.Add<RedirectOnTriggerEnter>(), colliders = [hitBox] }],
            baseCollider = root.Add<SphereCollider>(),
        });
    }

    /// <summary>
    /// Sets both sharkEnabled and shark on the level, then gives the shark a single fin point two
    /// units ahead, which is why the tests look at sharkFins[0]. The fin comes from a template, so
    /// the shark creates it itself.
    /// </summary>
    private static void Shark(Land land)
    {
        SceneObject root = land.Level.Child("Shark");
        AnimatorEventHandler body = Lagoon.Puppet(root.Child("Body"), "Attack");
        land.Level.sharkEnabled = true;
        land.Level.shark = root.Add(new Shark
        {
            animator = Lagoon.Puppet(root, "Approach").animator,
            sharkBodyAnimator = body.animator,
            sharkBodyAnimatorEventHandler = body,
            sharkFinPoints = [root.Child("Point", Vector3.Forward * 2).Transform],
            sharkFinTemplate = Template.Of(() =>
            {
                var fin = new SceneObject("Fin");
                return fin.Add(new SharkFin { animator = Lagoon.Puppet(fin, "Appear", "Disappear", "Visible").animator });
            }),
        });
    }
}
