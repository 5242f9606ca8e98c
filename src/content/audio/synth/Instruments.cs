/*
 * Defines timbres as shared, unchanging data: a Voice reads their overtones, noise and envelope
 * while it sounds a note. Ratios multiply the pitch of the note, so one instrument serves for high
 * and low notes alike.
 */
namespace Zandora.Content;

/// <summary>The band: everything that plays a tune.</summary>
public static class Instruments
{
    /// <summary>
    /// The upper sines decay four and ten times as fast as the lowest, so a bright knock mellows
    /// into a plain tone.
    /// </summary>
    public static readonly Instrument Marimba = new(new(1, 1, 6), new(4, 0.28f, 24), new(9.9f, 0.05f, 60)) { Release = 0.45f };

    public static readonly Instrument Kalimba = new(new(1, 1, 3.5f), new(2, 0.16f, 7), new(5.9f, 0.1f, 30)) { Release = 0.6f };

    /// <summary>
    /// The first two sines beat slowly against each other, 1.3 times a second for a note of 440
    /// hertz.
    /// </summary>
    public static readonly Instrument MusicBox =
        new(new(1, 0.8f, 1.8f), new(1.003f, 0.2f, 1.5f), new(2, 0.18f, 3), new(4.01f, 0.12f, 8), new(6.7f, 0.03f, 20))
        { Release = 1 };

    /// <summary>
    /// The five decays come out as 2.2, 4.6, 7, 9.4 and 11.8.
    /// </summary>
    public static readonly Instrument Harp =
        Instrument.Harmonic(2.2f, 2.4f, 1, 0.45f, 0.22f, 0.12f, 0.05f) with { Release = 0.7f };

    public static readonly Instrument Ukulele =
        Instrument.Harmonic(5, 3, 0.9f, 0.6f, 0.4f, 0.2f, 0.14f, 0.08f, 0.04f) with { Release = 0.1f };

    public static readonly Instrument Pizzicato =
        Instrument.Harmonic(8, 6, 1, 0.6f, 0.35f, 0.2f, 0.1f) with { Attack = 0.006f, Release = 0.18f };

    public static readonly Instrument Bass =
        Instrument.Harmonic(2, 2.2f, 1, 0.55f, 0.24f, 0.1f, 0.04f) with { Attack = 0.008f, Release = 0.09f };

    /// <summary>
    /// Vibrato and flutter share a rate, so pitch and loudness waver together.
    /// </summary>
    public static readonly Instrument Flute = Instrument.Harmonic(0.35f, 0.1f, 1, 0.2f, 0.08f, 0.02f) with
    {
        Attack = 0.045f,
        Release = 0.12f,
        Vibrato = (0.004f, 5.2f),
        Flutter = (0.1f, 5.2f),
        Noise = new(2, 0.05f, 4),
        NoiseWidth = 0.2f,
    };

    /// <summary>
    /// The zero holds the place of the sixth harmonic. Harmonic numbers the levels before it drops
    /// silent ones, so the last level still lands on the seventh.
    /// </summary>
    public static readonly Instrument Clarinet = Instrument.Harmonic(0.4f, 0.1f, 1, 0.04f, 0.42f, 0.05f, 0.17f, 0, 0.05f) with
    {
        Attack = 0.03f,
        Release = 0.09f,
        Vibrato = (0.002f, 4.8f),
    };

    public static readonly Instrument Horn = Instrument.Harmonic(0.6f, 0.25f, 1, 0.7f, 0.45f, 0.26f, 0.14f, 0.07f) with
    {
        Attack = 0.035f,
        Release = 0.16f,
        Bend = (-0.03f, 40),
        Vibrato = (0.003f, 5.5f),
    };

    /// <summary>Pairs of sines a little out of tune with each other, which makes them shimmer.</summary>
    public static readonly Instrument Strings =
        new(new(0.998f, 0.6f), new(1.002f, 0.35f), new(1.997f, 0.16f), new(2.003f, 0.24f), new(3.002f, 0.11f), new(3.996f, 0.04f))
        { Attack = 0.45f, Release = 0.7f };

    /// <summary>
    /// The bend starts near 2.4 times the pitch and drops quickly, which gives the thump.
    /// </summary>
    public static readonly Instrument Kick = new(new Overtone(1, 1, 15)) { Bend = (1.4f, 45), Release = 0.22f };

    public static readonly Instrument Bongo = new(new(1, 1, 20), new(1.6f, 0.35f, 32), new(2.3f, 0.15f, 50))
    {
        Bend = (0.12f, 40),
        Release = 0.2f,
    };

    public static readonly Instrument Shaker = new() { Noise = new(1, 1, 32), NoiseWidth = 0.5f, Attack = 0.014f };

    /// <summary>
    /// The sine lies far below the noise: a C7 of 2093 hertz puts it at about 188.
    /// </summary>
    public static readonly Instrument Brush = new(new Overtone(0.09f, 0.4f, 35)) { Noise = new(1, 1, 22), Release = 0.17f };
}
