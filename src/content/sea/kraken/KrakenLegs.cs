namespace Zandora.Content;

/// <summary>A leg of the kraken: a chain of joints that rises from the water between the head and the ring.</summary>
internal static class KrakenLegs
{
    public const int JointCount = 11;

    /// <summary>This joint and those after it fall off when the leg is cut.</summary>
    private const int FirstOfTip = 4;

    private const float FromHead = 3.7f, ToRing = 4.7f;

    /// <summary>With the width of the player, this is a tile.</summary>
    private const float BlowRadius = 1.9f;

    /// <summary>A player in the best armor lives through two of a slam's three blows.</summary>
    public static KrakenLegData Data => field ??= new() { health = 230, damage = new(80), knockbackBack = new(7) };

    private static Mesh[] Segments => field ??= [.. Enumerable.Range(0, JointCount).Select(Segment)];

    private static Mesh Stump => field ??= new ModelBuilder()
        .Cylinder(KrakenHead.Belly, new(0, -0.05f, 0), RadiusAt(FirstOfTip) * 0.85f, 0.12f)
        .Cylinder(Palette.White, Vector3.Zero, RadiusAt(FirstOfTip) * 0.35f, 0.16f, 6)
        .Build("Stump");

    private static Mesh FallenTip => field ??= Curl(new ModelBuilder(), FirstOfTip).Build("Tip");

    public static string PathOf(int joint) => string.Join('/', Enumerable.Repeat("Joint", joint + 1));

    public static KrakenLeg Build(Kraken kraken, int number, float heading)
    {
        // The leg stands upright where it is, which on so small a planet is not the head's upright.
        float radius = kraken.Transform.LocalPosition.Length();
        Quaternion frame = Quaternion.Euler(FromHead / radius * Maths.RadToDeg, heading, 0);
        SceneObject root = kraken.krakenLegPivot.Child("Leg", (frame * Vector3.Up - Vector3.Up) * radius);
        root.Transform.LocalRotation = frame;

        Transform[] joints = Chain(root);
        Transform last = joints[FirstOfTip - 1], impact = root.Child("Impact", Vector3.Forward * ToRing).Transform;
        Vector3 cut = joints[FirstOfTip].LocalPosition;
        SceneObject stump = last.Model("Stump", Stump, cut), billboard = root.Child("Billboard");
        stump.SetActive(false);
        Animator animator = root.Add(new Animator { Controller = KrakenLegClips.Controller(number) });
        KrakenLeg leg = root.Add(new KrakenLeg
        {
            krakenLegData = Data,
            ui = HealthBar(billboard),
            legTipGib = Tip(last, cut),
            billboard = billboard.Transform,
            billboardPoint = root.Child("BarPoint", new(0, 2.4f, ToRing - 1)).Transform,
            tileDetector = root.Child("TileDetector", Vector3.Forward * ToRing).Transform,
            krakenLegFull = joints[FirstOfTip].SceneObject,
            krakenLegCut = stump,
            animator = animator,
            animatorEventHandler = root.Add(new AnimatorEventHandler { animator = animator }),
            trails = [Trail(joints[^3])],
            interactionDetectors = [HitBox(impact)],
            baseCollider = root.Add(new CapsuleCollider { Radius = 0.9f, Height = 4, Center = Vector3.Up }),
            attackableColliders = [Flesh(root)],
            attackEffectPoint = impact,
            attackEffects = new([new Effect { effect = Effects.SlamRing }]),
        });
        Bind(kraken, leg);
        return leg;
    }

    private static void Bind(Kraken kraken, KrakenLeg leg)
    {
        // The ring is uneven, so the blow is put on the marked tile itself and not where the leg happens to point.
        leg.animatorEventHandler.AddCustomEvent("Aim", () =>
        {
            Transform tile = kraken.GetClosestTargetTiles(leg.tileDetector.Position, 1)[0].groundTile.Transform;
            leg.attackEffectPoint.SetPositionAndRotation(tile.Position, tile.Rotation);
        });

        SceneObject splash = Effects.Attach(Effects.Splash, leg.Transform, scale: 1.6f, playing: false).SceneObject;
        leg.animatorEventHandler.AddCustomEvent("Splash", () => EffectManager.Play(splash));

        SceneObject puff = Effects.Attach(Effects.DeathPuff, leg.krakenLegCut.Transform.Parent!, Vector3.Up, playing: false).SceneObject;
        leg.onCut.Add(() =>
        {
            leg.animator.SetTrigger(KrakenLegClips.Cut);
            EffectManager.Play(puff);
        });

        // The cut of the last leg kills: its recoil, still waiting, would follow the death throes and stand it up again.
        leg.onDeath.Add(() => leg.animator.ResetTrigger(KrakenLegClips.Cut));
    }

    private static float RadiusAt(int joint) => Maths.Lerp(1, 0.13f, (float)joint / JointCount);

    private static float LengthOf(int joint) => Maths.Lerp(1.15f, 0.62f, (float)joint / JointCount);

    private static Transform[] Chain(SceneObject root)
    {
        var joints = new Transform[JointCount];
        for (int i = 0; i < JointCount; i++)
        {
            joints[i] = i == 0
                ? root.Model("Joint", Segments[i], new(0, -0.7f, 0)).Transform
                : joints[i - 1].Model("Joint", Segments[i], Vector3.Up * LengthOf(i - 1)).Transform;
        }

        return joints;
    }

    /// <summary>It runs up y from a ball that fills the bend, with suckers to the front and a spine at the back.</summary>
    private static Mesh Segment(int joint)
    {
        (float from, float to, float length) = (RadiusAt(joint), RadiusAt(joint + 1), LengthOf(joint));
        float middle = (from + to) / 2;
        Color skin = Color.Lerp(KrakenHead.Skin.Shade(0.86f), Palette.Orange, joint * 0.045f);
        return new ModelBuilder()
            .Ball(skin, Vector3.Zero, from * 0.98f)
            .Cylinder(skin, Vector3.Zero, from, length, 8, to)
            .Cone(KrakenHead.Spots, new(0, length / 2, -middle * 0.8f), middle * 0.42f, middle * 0.75f, 4, new(-70, 0, 0))
            .Mirrored(model => model.Placed(Vector3.Up * length / 2, side => side
                .Cylinder(KrakenHead.Belly, new(0, 0, middle * 0.75f), middle * 0.42f, middle * 0.36f, 6, turn: new(90, 0, 0))
                .Disc(Palette.Pink, new(0, 0, middle * 1.12f), middle * 0.22f, 6, new(90, 0, 0)), new(0, 42, 0)))
            .Build("Segment");
    }

    private static ModelBuilder Curl(ModelBuilder model, int joint) => joint == JointCount
        ? model
        : model.Add(Segments[joint]).Placed(Vector3.Up * LengthOf(joint), rest => Curl(rest, joint + 1), new(0, 0, joint * 3.5f));

    private static Gib Tip(Transform parent, Vector3 at)
    {
        SceneObject tip = parent.Model("Tip", FallenTip, at);
        tip.Layer = Layers.Gib;
        tip.SetActive(false);
        return tip.Add(new Gib
        {
            collider = tip.Add(new BoxCollider { Center = FallenTip.Bounds.Center, Size = FallenTip.Bounds.Size.SetZ(0.9f) }),
            rigidbody = tip.Add(new RigidBody { IsKinematic = true }),
            renderer = tip.Get<MeshRenderer>()!,
            gravityMultiplier = 0.8f,
            dissolve = true,
        });
    }

    private static TrailRenderer Trail(Transform joint) => joint.Child("Trail").Add(new TrailRenderer
    {
        Width = 0.9f,
        Color = Color.White with { A = 0.6f },
        Lifetime = 0.18f,
        Emitting = false,
    });

    private static InteractionDetector HitBox(Transform impact)
    {
        SceneObject box = impact.Child("HitBox", layer: Layers.Detector);
        return new()
        {
            redirector = box.Add<RedirectOnTriggerEnter>(),
            colliders = [box.Add(new SphereCollider { Radius = BlowRadius, IsTrigger = true })],
        };
    }

    /// <summary>Where the leg lies after a slam, and a little wider, so that a sword finds it from the next tile.</summary>
    private static CapsuleCollider Flesh(SceneObject root) => root.Child("Flesh", new(0, 0.6f, ToRing - 0.3f), new(97, 0, 0), Layers.Attackable)
        .Add(new CapsuleCollider { Radius = 1.25f, Height = 7, IsTrigger = true });

    private static KrakenLegUI HealthBar(SceneObject billboard)
    {
        HealthBarParts bar = WorldPanels.HealthBar(billboard.Transform, Theme.Red);
        billboard.Transform.LocalScale = new(1.6f);
        return billboard.Add(new KrakenLegUI
        {
            canvas = bar.Canvas,
            animator = bar.Animator,
            animatorEventHandler = bar.Events,
            healthBarFill = bar.Fill,
        });
    }
}
