namespace Zandora.Content;

/// <summary>One sine of a sound: its frequency as a multiple of the note's, its level, and how fast it dies away.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);

/// <summary>A timbre: sines and a band of noise under one envelope. A decay of d leaves 1/e after 1/d seconds.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds from the end of the note to silence.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The band of noise, centred on a multiple of the note's frequency.</summary>
    public Overtone Noise { get; init; }

    /// <summary>The band's width as a fraction of its centre: 0.1 whistles, 1.5 roars.</summary>
    public float NoiseWidth { get; init; } = 1;

    /// <summary>A note starts this fraction above its pitch, and falls onto it at the rate.</summary>
    public (float Depth, float Rate) Bend { get; init; }

    /// <summary>A wobble of the pitch, as a fraction of it and in hertz. It sets in gradually.</summary>
    public (float Depth, float Rate) Vibrato { get; init; }

    /// <summary>A wobble of the level, as a fraction of it and in hertz.</summary>
    public (float Depth, float Rate) Flutter { get; init; }

    /// <summary>A harmonic series with these levels, in which each overtone dies away faster than the one below.</summary>
    public static Instrument Harmonic(float decay, float dulling, params float[] levels) =>
        new([.. levels.Select((level, i) => new Overtone(i + 1, level, decay + dulling * i)).Where(sine => sine.Level > 0)]);
}
