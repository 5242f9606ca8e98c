/*
 * Builds the kraken's head from meshes made on first use, together with the controller that
 * animates it. Build puts the parts in place and returns the event handler. One animator layer
 * carries the main states: Sleep, Rise and Glare follow the Active flag, while the Attack and
 * Death triggers cut in from any state. A second layer adds the wince. The clips address parts by
 * the path constants, and Roar takes its beats from KrakenLegClips so that head and legs strike
 * together.
 */
namespace Zandora.Content;

/// <summary>The kraken's head. It dozes with its eyes just above the water, and leans back so that the camera sees its face.</summary>
internal static class KrakenHead
{
    public static readonly Color Skin = Color.Hex(0xF0526E), Spots = Color.Hex(0xA82C62), Belly = Color.Hex(0xFFE0CE);

    /// <summary>
    /// These paths start at the object holding the animator, Head, and have to match the names that
    /// Build gives its children; rename one alone and the clips lose that part.
    /// </summary>
    private const string Body = "Body", Skull = Body + "/Skull", Eyes = Skull + "/Eyes", Brows = Skull + "/Brows";
    private const string Mouth = Skull + "/Mouth", Crosses = Skull + "/Crosses";

    private static readonly Vector3 Dozing = new(0, -2.3f, 0), Shut = new(1, 0.1f, 1), Gape = new(1.2f, 2, 1.2f);

    private static Mesh Mantle => field ??= new ModelBuilder()
        .Lathe(Skin.Shade(0.9f), new(0, -2, 0), [(2.9f, 0), (2.9f, 1.6f), (2.3f, 2.5f), (2, 3.2f)], 12)
        .Ball(Skin, new(0, 2, 0.1f), new Vector3(2.45f, 1.9f, 2.2f), 12)
        .Placed(new(0, 3.7f, -0.75f), dome => dome
            .Ball(Skin, Vector3.Zero, new Vector3(2.5f, 2.5f, 2.4f), 14)
            .Around(7, (model, i) => model
                .Placed(Vector3.Zero, Spot(0.3f + i % 3 * 0.1f), new(56 + i % 2 * 14, 0, 0))
                .Placed(Vector3.Zero, Spot(0.24f), new(32, 26, 0)))
            .Cone(Belly, new(0, 2.25f, 0), 0.42f, 1, 5)
            .Mirrored(model => model
                .Cone(Belly, new(1.75f, 1.45f, 0.3f), 0.4f, 1.1f, 5, new(0, 0, -42))
                .Extrude(Spots, new(2.2f, -0.3f, -0.3f), [new(0, -1.1f), new(0, 1), new(1.3f, 0.7f), new(1, -0.3f)], 0.22f)),
            new(-12, 0, 0))
        .Build("Mantle");

    private static Mesh EyePair => field ??= new ModelBuilder().Mirrored(model => model.Placed(new(1.08f, 0, 0), eye => eye
            .Ball(Palette.Yellow, Vector3.Zero, new Vector3(0.86f, 0.86f, 0.62f), 12)
            .Ball(Palette.Ink, new(-0.14f, -0.02f, 0.5f), new Vector3(0.24f, 0.52f, 0.18f))
            .Ball(Palette.White, new(0.2f, 0.24f, 0.55f), 0.14f, 6), new(0, 18, 0)))
        .Build("Eyes");

    private static Mesh BrowPair => field ??= new ModelBuilder()
        .Mirrored(model => model.Box(Spots.Shade(0.7f), new(1.1f, 0, 0), new(1.9f, 0.42f, 0.95f), new(0, 18, 22), bevel: 0.14f))
        .Build("Brows");

    /// <summary>
    /// The spacing of 1.08 and the turn of 18 degrees repeat those of EyePair, because Die swaps
    /// one for the other in place. Only one bar is drawn, at 45 degrees; the inner mirroring lays
    /// the other across it.
    /// </summary>
    private static Mesh CrossPair => field ??= new ModelBuilder().Mirrored(model => model.Placed(new(1.08f, 0, 0), eye => eye
            .Ball(Palette.White, Vector3.Zero, new Vector3(0.86f, 0.86f, 0.5f), 10)
            .Mirrored(bar => bar.Box(Palette.Ink, new(0, 0, 0.45f), new(1.15f, 0.22f, 0.2f), new(0, 0, 45))), new(0, 18, 0)))
        .Build("Crosses");

    private static Mesh Maw => field ??= new ModelBuilder()
        .Ball(Color.Hex(0x4A1236), Vector3.Zero, new Vector3(1.1f, 0.36f, 0.45f), 10)
        .Mirrored(model => model
            .Cone(Palette.White, new(0.24f, 0.26f, 0.36f), 0.17f, 0.3f, 4, new(165, 0, 0))
            .Cone(Palette.White, new(0.66f, -0.22f, 0.3f), 0.18f, 0.42f, 4, new(15, 0, 0)))
        .Build("Mouth");

    /// <summary>
    /// Glare is the only state that leads back to Sleep, so a head that loses Active while rising
    /// or roaring plays that clip out first, unless a trigger cuts in. Die has no exit of its own.
    /// </summary>
    private static AnimatorController Controller => field ??= new AnimatorController()
        .State(Sleep()).State(Rise()).State(Glare()).State(Roar()).State(Die())
        .FromAny("Die", 0.1f, When.Trigger("Death"))
        .FromAny("Roar", 0.15f, When.Trigger("Attack"))
        .Transition("Sleep", "Rise", 0.2f, When.True("Active"))
        .Transition("Rise", "Glare", 0.3f, When.Finished)
        .Transition("Roar", "Glare", 0.3f, When.Finished)
        .Transition("Glare", "Sleep", 1.5f, When.False("Active"))
        .Layer()
        .State(new AnimationClip("Unhurt")).State(Wince())
        .FromAny("Wince", 0.03f, When.Trigger("Hit"))
        .Transition("Wince", "Unhurt", 0.1f, When.Finished);

    /// <summary>
    /// Splash and Gone are bound here; through the returned handler the caller can bind others,
    /// such as the clips' EmergeSound and Shake.
    /// </summary>
    public static AnimatorEventHandler Build(Transform root)
    {
        SceneObject head = root.Child("Head", turn: new(0, Area.South, 0));
        SceneObject skull = head.Child("Body").Model("Skull", Mantle, turn: new(-14, 0, 0));
        skull.Model("Eyes", EyePair, new(0, 2.75f, 1.75f), new(-18, 0, 0));
        skull.Model("Crosses", CrossPair, new(0, 2.75f, 1.85f), new(-18, 0, 0)).SetActive(false);
        skull.Model("Brows", BrowPair, new(0, 3.5f, 1.7f), new(-18, 0, 0));
        skull.Model("Mouth", Maw, new(0, 1.35f, 2.02f));
        // The collider is on the head and not on Body, so it stays put while the clips raise and
        // sink the body. It reaches from y = -3 to 5.
        head.Add(new CapsuleCollider { Radius = 2.6f, Height = 8, Center = Vector3.Up });
        AnimatorEventHandler events = head.Add(new AnimatorEventHandler { animator = head.Add(new Animator { Controller = Controller }) });

        // Both effects hang from the root, outside Body, so they aren't cut off when Die hides the
        // body.
        SceneObject splash = Effects.Attach(Effects.BigSplash, root, scale: 1.8f, playing: false).SceneObject;
        SceneObject confetti = Effects.Attach(Effects.CompletionBurst, root, scale: 1.5f, playing: false).SceneObject;
        events.AddCustomEvent("Splash", () => EffectManager.Play(splash));
        events.AddCustomEvent("Gone", () => EffectManager.Play(confetti));
        return events;
    }

    private static Action<ModelBuilder> Spot(float size) =>
        model => model.Ball(Spots, new(0, 2.36f, 0), new Vector3(size, 0.14f, size), 6);

    private static AnimationClip Sleep() => new AnimationClip("Sleep", 4, loop: true)
        .Move(Body, (0, Dozing), (2, Dozing + Vector3.Up * 0.25f), (4, Dozing))
        .Stretch(Body, (0, Vector3.One), (2, new(1.04f, 1, 1.04f)), (4, Vector3.One))
        .Stretch(Eyes, (0, Shut))
        .Stretch(Brows, (0, new(1, 0.5f, 1)));

    /// <summary>
    /// The body first dips to 1.2 times its dozing depth, from -2.3 to -2.76, then shoots past its
    /// waking place to 1.1 and settles at zero, where Glare starts.
    /// </summary>
    private static AnimationClip Rise() => new AnimationClip("Rise", 2.6f)
        .Move(Body, (0, Dozing), (0.5f, Dozing * 1.2f), (1, Vector3.Up * 1.1f), (1.4f, Vector3.Up * 0.4f), (2.6f, Vector3.Zero))
        .Stretch(Body, (0.5f, new(1.08f, 0.9f, 1.08f)), (0.9f, new(0.9f, 1.15f, 0.9f)), (1.4f, Vector3.One))
        .Rotate(Body, Shudder(1.1f, 2.3f, 5))
        .Stretch(Eyes, (0.1f, Shut), (0.25f, new(1.1f)), (2.4f, Vector3.One))
        .Stretch(Mouth, (0.9f, Vector3.One), (1.15f, Gape), (2.2f, Gape), (2.5f, Vector3.One))
        .Event(0.3f, "EmergeSound").Event(0.65f, "Splash").Event(0.65f, "Shake").Event(1.3f, "Shake");

    private static AnimationClip Glare() => new AnimationClip("Glare", 3, loop: true)
        .Move(Body, (0, Vector3.Zero), (1.5f, Vector3.Up * 0.3f), (3, Vector3.Zero))
        .Stretch(Body, (0, Vector3.One), (1.5f, new(0.97f, 1.04f, 0.97f)), (3, Vector3.One))
        .Stretch(Eyes, (1.7f, Vector3.One), (1.8f, Shut), (1.92f, Vector3.One));

    /// <summary>It rears with its legs and comes down with each of their blows.</summary>
    private static AnimationClip Roar()
    {
        // The blows have to be in rising order with at least one in the list, as the last sets the
        // clip's length.
        float[] blows = KrakenLegClips.Blows;
        float end = blows[^1] + 0.5f;
        return new AnimationClip("Roar", end)
            .Move(Body, [(0, Vector3.Zero), .. Beat(Vector3.Up * 0.7f, Vector3.Down * 0.3f), (end, Vector3.Zero)])
            .Stretch(Body, [(0, Vector3.One), .. Beat(new(0.94f, 1.1f, 0.94f), new(1.1f, 0.9f, 1.1f)), (end, Vector3.One)])
            .Stretch(Mouth, (0, Vector3.One), (0.3f, Gape), (blows[^1], Gape), (end, Vector3.One))
            .Move(Brows, (0, Vector3.Zero), (0.3f, new(0, -0.22f, 0.12f)), (blows[^1], new(0, -0.22f, 0.12f)), (end, Vector3.Zero))
            .Event(blows[0], "Shake").Event(blows[^1], "Shake");

        // Each blow becomes two keys: one at 1 second gives up at 0.8 and down at 1. The keys stay
        // in order only while the first blow is later than 0.2 and the blows are more than 0.2
        // apart.
        IEnumerable<(float, Vector3)> Beat(Vector3 up, Vector3 down) =>
            blows.SelectMany(blow => ((float, Vector3)[])[(blow - 0.2f, up), (blow, down)]);
    }

    /// <summary>
    /// The squash goes on Skull, which no clip of the first layer scales, so it adds to whatever
    /// the body is doing at the time.
    /// </summary>
    private static AnimationClip Wince() => new AnimationClip("Wince", 0.25f)
        .Stretch(Skull, (0, Vector3.One), (0.07f, new(1.08f, 0.92f, 1.08f)), (0.25f, Vector3.One))
        .Stretch(Eyes, (0, new(1.1f, 0.3f, 1)));

    /// <summary>
    /// The shudder ends at 1.4 seconds, just as the crosses replace the eyes. Body is hidden at
    /// 4.4, once it has sunk to -8, and Gone fires earlier, at 3.8, while it is still going under.
    /// </summary>
    private static AnimationClip Die() => new AnimationClip("Die", 4.5f)
        .Active(Eyes, (0, true), (1.4f, false))
        .Active(Crosses, (0, false), (1.4f, true))
        .Active(Body, (0, true), (4.4f, false))
        .Scale(Eyes, (0, 1), (0.2f, 1.2f))
        .Move(Brows, (0, Vector3.Zero), (0.2f, new(0, 0.6f, -0.1f)))
        .Stretch(Mouth, (0, Vector3.One), (0.2f, Gape))
        .Rotate(Body, [.. Shudder(0, 1.4f, 9), (2.2f, new(-16, 0, 14)), (4.4f, new(-30, 0, 24))])
        .Move(Body, (0, Vector3.Zero), (0.4f, Vector3.Up), (1.4f, Vector3.Up * 1.2f), (2, Vector3.Down * 0.6f),
            (2.7f, Vector3.Down * 0.3f), (4.4f, Vector3.Down * 8))
        .Event(0, "Shake").Event(0.7f, "Shake").Event(1.8f, "Splash").Event(3.6f, "Splash").Event(3.8f, "Gone");

    /// <summary>
    /// Thirteen keys make three full swings about the z axis, since the sine repeats 0, 1, 0, -1
    /// and both starts and ends at zero. In Rise, with 1.1 to 2.3 seconds and 5 degrees, the keys
    /// are 0.1 apart: 0 at 1.1, 5 at 1.2, 0 at 1.3 and -5 at 1.4.
    /// </summary>
    private static (float, Vector3)[] Shudder(float from, float to, float degrees) =>
        [.. Enumerable.Range(0, 13).Select(i => (Maths.Lerp(from, to, i / 12f), Vector3.Forward * degrees * float.SinPi(i / 2f)))];
}
