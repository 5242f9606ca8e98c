namespace Zandora.Tests;

public class MonsterRuleTests
{
    [Fact]
    public void TheKrakenTurnsAndSlamsUntilItsLastLegIsCut()
    {
        using TestGame game = Lagoon.Play(Kraken);
        var kraken = game.Find<Kraken>();
        var (first, second) = (kraken.krakenLegs[0], kraken.krakenLegs[1]);
        Assert.Equal(Layers.Poison, kraken.poisonTiles[0].surfaceMeshCollider.SceneObject.Layer);
        kraken.Activate();
        game.Run(3.9f);
        Assert.False(kraken.LegsAttacking());
        game.RunUntil(kraken.LegsAttacking, timeout: 0.3f);
        Assert.Equal(90, kraken.krakenLegPivot.LocalEulerAngles.Y, 0.1f);

        first.Damage(500, AttackType.Melee, game.Player);
        first.animatorEventHandler.CallCustomEvent("InteractionsEnable");
        Assert.False(first.interactionDetectors[0].colliders[0].Enabled);
        second.FinishAttack();
        game.Step();
        game.RunUntil(kraken.LegsAttacking);
        Assert.Equal((true, false, 2), (kraken.Alive, first.Attacking, kraken.attackIndex));

        second.Damage(100, AttackType.Melee, game.Player);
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
        float health = game.Player.health.HealthCurrent;
        Swing();
        Swing();
        Assert.Equal(health - 1, game.Player.health.HealthCurrent);

        leg.ResetDetectedColliders();
        leg.krakenLegData.damage = new(health);
        Swing();
        Assert.Equal((false, false, true), (game.Player.Alive, kraken.Activated, cut.Alive));
        Assert.Equal((cut.Transform, Vector3.Up), (cut.legTipGib.Transform.Parent, cut.legTipGib.Transform.LocalPosition));

        game.Run(3);
        kraken.Activate();
        Swing();
        Assert.False(game.Player.Alive);

        void Swing()
        {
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
        Assert.Equal(Lagoon.At(0, 0).Length() + 0.5f, shark.sharkFins[0].Transform.Position.Length(), 0.15f);
        game.WalkTo(Lagoon.At(0, 0));
        Assert.Equal((false, false), (shark.Enabled, shark.sharkFins[0].Enabled));

        game.WalkTo(Lagoon.At(0, 2));
        game.RunUntil(() => shark.Enabled);
        shark.Attack();
        shark.sharkBodyAnimatorEventHandler.CallCustomEvent("Kill");
        Assert.False(game.Player.Alive);
        game.Run(3);
        Assert.Equal((false, false), (shark.Enabled, shark.Attacking));
    }

    [Fact]
    public void GibsBurstOnceThenLieOnTheGroundOrDissolve()
    {
        using TestGame game = Lagoon.Play(land =>
        {
            SceneObject wall = land.Marker("Wall", land.At(0, 3)).SceneObject;
            Lagoon.Fragment(wall, dissolve: false);
            Lagoon.Fragment(wall, dissolve: true);
            wall.Add(new GibGroup { gibifyOn = ExecuteOnType.Manual }).FindGibs();
        });
        var group = game.Find<GibGroup>();
        Gib lasting = group.gibs[0];
        group.Execute(ExecuteOnType.Destroy);
        Assert.True(lasting.rigidbody.IsKinematic);
        group.Execute(ExecuteOnType.Manual);
        Vector3 thrown = lasting.rigidbody.Velocity;
        group.Execute(ExecuteOnType.Manual);
        Assert.Equal(thrown, lasting.rigidbody.Velocity);
        Assert.InRange(thrown.Length(), 0.1f, 6);

        game.Run(4);
        Assert.Equal(Lagoon.At(0, 0).Length() + 0.25f, lasting.Transform.Position.Length(), 0.1f);
        Assert.Equal([true, false], group.gibs.Select(gib => gib.SceneObject.ActiveSelf));
    }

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
