using static Zandora.Content.ParticleStyles;

namespace Zandora.Content;

/// <summary>
/// The particle effects, as templates whose y axis is up and which play when they appear.
/// Bursts end by themselves; streams run until they are stopped, and are usually put in place with <see cref="Attach"/>.
/// </summary>
public static class Effects
{
    private static readonly Color Cloud = Color.Hex(0xF4F6FA), Earth = Color.Hex(0xDCCBA8), Spray = Color.Hex(0xA8E6FF);
    private static readonly Color Venom = Color.Hex(0x9BE33D), Danger = Color.Hex(0xFF4438);
    private static readonly Dictionary<(string Name, Color Color), SceneObject> Coloured = [];

    // Bursts.
    public static SceneObject Dust => field ??= Make("Dust", GroundPuffs(Earth, 9, 1.5f));

    public static SceneObject Sparks => field ??= Make("Sparks", ParticleStyles.Sparks(10), Flash(Flame[0], 2));

    public static SceneObject SpawnPuff => field ??= Make("Spawn puff",
        Puffs(Cloud, 12), Stars(Gold) with { Burst = 7, Speed = (5, 9), Spread = (0, 100) });

    public static SceneObject DeathPuff => field ??= Make("Death puff",
        Puffs(Color.Hex(0xD9D6E3), 16) with { Size = (0.8f, 1.3f), Speed = (3, 7) },
        ParticleStyles.Sparks(8), Flash(Color.White, 4));

    public static SceneObject Splash => field ??= Make("Splash", Drops(Spray, 14), Ring(Color.White, 3.6f, 0.6f));

    public static SceneObject BigSplash => field ??= Make("Big splash",
        Drops(Spray, 36) with { Speed = (8, 14), Size = (0.4f, 0.8f), Radius = (0.5f, 1.6f), Lifetime = (0.7f, 1) },
        GroundPuffs(Cloud, 14, 3), Ring(Color.White, 9, 0.9f));

    public static SceneObject Pickup => field ??= Make("Pickup",
        Stars(Gold) with { Burst = 10, Speed = (5, 10), Spread = (0, 75) }, Ring(Gold[0], 4, 0.45f));

    public static SceneObject StageBurst => field ??= Make("Stage burst",
        GroundPuffs(Cloud, 18, 3) with { Size = (0.9f, 1.4f) },
        Stars(Gold) with { Burst = 8, Speed = (8, 14), Spread = (0, 60) });

    public static SceneObject CompletionBurst => field ??= Make("Completion burst",
        Confetti(80), GroundPuffs(Cloud, 20, 3.5f) with { Size = (1, 1.6f) }, Ring(Gold[0], 11, 0.7f),
        Stars(Gold) with { Burst = 14, Speed = (10, 20), Spread = (0, 70), Size = (0.7f, 1.2f) });

    public static SceneObject SlamRing => field ??= Make("Slam ring",
        Ring(Color.White, 10, 0.55f), GroundPuffs(Earth, 18, 3.6f) with { Size = (0.9f, 1.5f) },
        ParticleStyles.Chips(Earth.Shade(0.7f), 12) with { Speed = (7, 12), Radius = (0.5f, 1.5f) });

    /// <summary>Red rings that mark, for a second, the tile on which a blow is about to fall.</summary>
    public static SceneObject Telegraph => field ??= Make("Telegraph",
        Ring(Danger, 5, 0.55f) with { Burst = 0, Rate = 5, Duration = 0.9f },
        Ring(Danger, 5, 1.3f) with { SizeOverLife = _ => 1 });

    // Streams.
    public static SceneObject Smoke => field ??= Make("Smoke", Puffs(Color.Hex(0xDADCE3), 0) with
    {
        Rate = 3.5f,
        Lifetime = (1.5f, 2.1f),
        Speed = (0.9f, 1.3f),
        Spread = (0, 16),
        Size = (0.55f, 0.9f),
        Drag = 0,
        Gravity = -0.3f,
    });

    public static SceneObject Fire => field ??= Make("Fire",
        Flames(24), Stars(Flame) with { Rate = 4, Speed = (2, 4), Spread = (0, 30), Size = (0.15f, 0.3f), Drag = 0 });

    public static SceneObject Poison => field ??= Make("Poison", Bubbles(rate: 12, radius: 0.65f));

    /// <summary>Bubbles over a whole lagoon, nine units in radius.</summary>
    public static SceneObject PoisonWater =>
        field ??= Make("Poison water", Bubbles(rate: 30, radius: 9) with { Size = (0.35f, 0.75f) });

    public static SceneObject Sparkles => field ??= Make("Sparkles",
        Stars(Gold) with { Rate = 6, Radius = (0.3f, 1), Height = (0.2f, 1.6f), Gravity = -2, Size = (0.3f, 0.6f) });

    /// <summary>An anvil's or a blade's steady sparks.</summary>
    public static SceneObject SparkStream => field ??= Make("Spark stream",
        ParticleStyles.Sparks(0) with { Rate = 16, Speed = (4, 7), Spread = (10, 60), Size = (0.3f, 0.55f) });

    /// <summary>Motes drawn into a whirl about the y axis; tip it by 90 degrees for an upright gate.</summary>
    public static SceneObject PortalSwirl => field ??= Make("Portal swirl",
        Stars([Color.Hex(0x8FF3FF), Color.Hex(0xD9A8FF), Color.White]) with
        {
            Rate = 26,
            Lifetime = (0.9f, 1.3f),
            Radius = (1.2f, 1.6f),
            Speed = (-1.1f, -0.8f),
            Spread = (70, 110),
            Drag = 0,
            Swirl = 220,
            Size = (0.25f, 0.55f),
            FollowsEmitter = true,
        });

    /// <summary>Fire and smoke blown down the y axis.</summary>
    public static SceneObject RocketFlame => field ??= Make("Rocket flame",
        Flames(90) with
        {
            Spread = (171, 180),
            Speed = (7, 11),
            Lifetime = (0.25f, 0.42f),
            Size = (0.9f, 1.5f),
            Gravity = 0,
            FollowsEmitter = true,
        },
        Puffs(Cloud, 0) with
        {
            Rate = 32,
            Spread = (95, 170),
            Height = (-1.2f, -0.3f),
            Speed = (4, 8),
            Lifetime = (0.9f, 1.5f),
            Size = (1, 1.8f),
            Drag = 3,
        });

    /// <summary>A burst of splinters, for a hit on something of that colour.</summary>
    public static SceneObject Chips(Color color) => InColor("Chips", color,
        ParticleStyles.Chips(color, 9), ParticleStyles.Sparks(4) with { Colors = [Color.White], EndColor = null });

    /// <summary>A burst of leaves that flutter down from a crown about two units up.</summary>
    public static SceneObject Leaves(Color color) => InColor("Leaves", color, new ParticleStyle
    {
        Shape = ParticleShapes.Leaf,
        Shading = Shading.Unlit,
        Colors = ShadesOf(color),
        Burst = 10,
        Height = (1.4f, 2.4f),
        Radius = (0.5f, 1),
        Speed = (2, 5),
        Spread = (30, 95),
        Gravity = 6,
        Drag = 3,
        Lifetime = (0.9f, 1.4f),
        Size = (0.35f, 0.55f),
        Spin = 400,
    });

    /// <summary>Builds an effect into a model, playing at once or waiting to be played.</summary>
    public static ParticleEmitter Attach(
        SceneObject effect, Transform parent, Vector3 at = default, float scale = 1, bool playing = true)
    {
        var copy = Template.Instantiate(effect, parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (at, new Vector3(scale));
        var emitters = copy.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        emitters.ForEach(emitter => emitter.PlayOnEnable = playing);
        if (!playing && copy.ActiveInHierarchy)
        {
            // It began as it appeared; a blink forgets that.
            copy.SetActive(false);
            copy.SetActive(true);
        }

        return emitters[0];
    }

    private static ParticleStyle Bubbles(float rate, float radius) => Puffs(Venom, 0) with
    {
        Colors = [Venom, Venom.Shade(0.8f), Color.Hex(0xB45CE8)],
        Rate = rate,
        Radius = (radius / 4, radius),
        Height = (0, 0.6f),
        Speed = (0.6f, 1.3f),
        Spread = (0, 15),
        Lifetime = (0.8f, 1.3f),
        Size = (0.22f, 0.45f),
        Drag = 0,
        Gravity = -0.6f,
    };

    private static SceneObject InColor(string name, Color color, params ParticleStyle[] styles)
    {
        if (!Coloured.TryGetValue((name, color), out var effect))
        {
            Coloured[(name, color)] = effect = Make(name, styles);
        }

        return effect;
    }

    private static SceneObject Make(string name, params ParticleStyle[] styles) => Template.Of(() =>
    {
        var root = new SceneObject(name);
        root.Add(new ParticleEmitter { Style = styles[0] });
        foreach (var style in styles.Skip(1))
        {
            new SceneObject("Layer", root.Transform).Add(new ParticleEmitter { Style = style });
        }

        return root;
    });
}
