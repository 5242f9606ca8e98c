namespace Zandora.Content;

/// <summary>The things that the sound effects are made by hitting, shaking and shouting through.</summary>
public static class Noises
{
    /// <summary>A hollow piece of wood.</summary>
    public static readonly Instrument Knock = new(new(1, 1, 34), new(2.3f, 0.55f, 50), new(3.9f, 0.3f, 75))
    {
        Noise = new(4, 0.6f, 110),
        Bend = (0.15f, 90),
        Release = 0.16f,
    };

    /// <summary>Stone on stone.</summary>
    public static readonly Instrument Clack = new(new(1, 0.7f, 60), new(1.7f, 0.5f, 75), new(2.9f, 0.3f, 95))
    {
        Noise = new(1.8f, 1.1f, 55),
        Release = 0.11f,
    };

    /// <summary>Metal on an anvil.</summary>
    public static readonly Instrument Clang = new(new(1, 1, 9), new(1.51f, 0.5f, 12), new(2.76f, 0.45f, 16), new(4.1f, 0.2f, 26))
    {
        Noise = new(3, 0.5f, 90),
        Release = 0.5f,
    };

    /// <summary>Crystal, or a coin.</summary>
    public static readonly Instrument Chime = new(new(1, 1, 10), new(2.76f, 0.25f, 20), new(1.006f, 0.3f, 8)) { Release = 0.4f };

    public static readonly Instrument Thud = new(new(1, 1, 22), new(2.1f, 0.45f, 34))
    {
        Noise = new(3, 0.5f, 40),
        Bend = (0.7f, 50),
        Release = 0.2f,
    };

    public static readonly Instrument Boom = new(new(1, 1, 6), new(1.9f, 0.4f, 9))
    {
        Noise = new(3, 1.1f, 6),
        NoiseWidth = 1.3f,
        Bend = (1, 16),
        Attack = 0.006f,
        Release = 0.9f,
    };

    /// <summary>A drop of water, which is also the interface's pop.</summary>
    public static readonly Instrument Bubble = new(new(1, 1, 26), new(2, 0.12f, 40))
    {
        Attack = 0.006f,
        Bend = (-0.45f, 55),
        Release = 0.12f,
    };

    /// <summary>A soft, plain tone for gliding.</summary>
    public static readonly Instrument Whistle = new(new(1, 1), new(2, 0.12f)) { Attack = 0.015f, Release = 0.08f };

    /// <summary>A rubbery wobble.</summary>
    public static readonly Instrument Boing = new(new(1, 1, 11), new(2, 0.3f, 16))
    {
        Bend = (-0.35f, 25),
        Vibrato = (0.3f, 22),
        Release = 0.28f,
    };

    /// <summary>Leaves, gravel or cloth, by its pitch.</summary>
    public static readonly Instrument Rustle = new() { Noise = new(1, 1, 30), Attack = 0.008f, Release = 0.12f };

    public static readonly Instrument Whoosh = new() { Noise = new(1, 1), NoiseWidth = 0.5f, Attack = 0.08f, Release = 0.14f };

    public static readonly Instrument Splash = new() { Noise = new(1, 1, 5), NoiseWidth = 1.1f, Attack = 0.02f, Release = 0.5f };

    /// <summary>Slow, wide noise: surf when high and a rumble when low.</summary>
    public static readonly Instrument Swell = new() { Noise = new(1, 1), NoiseWidth = 1.2f, Attack = 0.35f, Release = 0.8f };

    public static readonly Instrument Saw = new() { Noise = new(1, 1), NoiseWidth = 0.35f, Attack = 0.05f, Flutter = (0.8f, 48) };

    /// <summary>Timber or a hinge under strain.</summary>
    public static readonly Instrument Creak = Instrument.Harmonic(0, 0, 0.4f, 0.6f, 0.8f, 0.4f, 0.5f, 0.2f, 0.2f) with
    {
        Attack = 0.05f,
        Flutter = (0.9f, 27),
    };

    /// <summary>A short "oh".</summary>
    public static readonly Instrument Grunt = Instrument.Harmonic(4, 1, 0.7f, 1, 0.8f, 0.5f, 0.18f, 0.1f, 0.06f) with
    {
        Attack = 0.015f,
        Bend = (-0.2f, 45),
        Noise = new(4, 0.15f, 10),
    };

    /// <summary>A rough, open throat.</summary>
    public static readonly Instrument Growl =
        Instrument.Harmonic(1, 0.1f, 0.6f, 0.7f, 0.6f, 0.8f, 0.9f, 0.6f, 0.4f, 0.45f, 0.3f, 0.15f, 0.1f) with
        {
            Attack = 0.04f,
            Release = 0.2f,
            Bend = (-0.25f, 14),
            Vibrato = (0.03f, 9),
            Flutter = (0.6f, 31),
            Noise = new(6, 0.8f, 1),
        };

    /// <summary>The rattling squeak of something with too many legs.</summary>
    public static readonly Instrument Chitter = new(new(1, 1, 4), new(1.48f, 0.5f, 6))
    {
        Attack = 0.01f,
        Flutter = (1, 42),
        Noise = new(2.2f, 0.6f, 4),
        NoiseWidth = 0.4f,
    };
}
