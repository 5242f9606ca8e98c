/*
 * Sounds a note by adding sines and filtered noise to a shared block. Start resets the state, so a
 * used voice can take another note, and MixInto is then called once a block until IsOver. Levels
 * are remembered between blocks, which lets the next ramp begin where the last one ended.
 */
namespace Zandora.Content;

/// <summary>Sounds one note. Pitch and level are worked out once a block, and the level is ramped across it.</summary>
internal sealed class Voice
{
    public const int BlockLength = 64;

    private const float SampleTime = 1f / AudioOutput.SampleRate;
    private const float BlockTime = BlockLength * SampleTime;
    /// <summary>
    /// The most overtones an instrument may have, as AddSine indexes phases and levels by overtone.
    /// </summary>
    private const int MostOvertones = 16;
    private const float Inaudible = 1e-4f;
    private const float HighestPitch = 12000;
    private const float VibratoOnset = 0.3f;

    // Each overtone is a point that goes round a circle.
    private readonly Vector2[] phases = new Vector2[MostOvertones];
    private readonly float[] levels = new float[MostOvertones];
    private Note note;
    private Vector2 sides;
    private Dice dice;
    private float time, noiseLevel, band, low, softened;

    public bool IsOver => time >= note.Duration + note.Instrument.Release;

    public void Start(Note started, int seed)
    {
        (note, dice) = (started, new Dice(seed));
        time = noiseLevel = band = low = softened = 0;
        // The near side stays at full level and the far side is turned down: a pan of 0.5 gives
        // 0.5 and 1, a pan of 0 gives 1 and 1.
        sides = Vector2.Min(new(1 - note.Pan, 1 + note.Pan), Vector2.One);
        Array.Clear(levels);
        Array.Fill(phases, Vector2.UnitX);
    }

    public void MixInto(Span<Vector2> block)
    {
        // Time moves first, so that pitch and level are those of the block's end, which the ramp
        // is heading for.
        time += BlockTime;
        Span<float> mono = stackalloc float[BlockLength];
        float pitch = Pitch(), level = Level();
        var overtones = note.Instrument.Overtones;
        for (int i = 0; i < overtones.Length; i++)
        {
            float hertz = pitch * overtones[i].Ratio;
            // An overtone that is too high gets a target of zero instead of being skipped, so it
            // fades over a block and does not click.
            AddSine(mono, i, hertz, hertz < HighestPitch ? level * Remaining(overtones[i]) : 0);
        }

        AddNoise(mono, pitch * note.Instrument.Noise.Ratio, level * Remaining(note.Instrument.Noise));
        for (int i = 0; i < BlockLength; i++)
        {
            block[i] += sides * mono[i];
        }
    }

    private float Remaining(Overtone overtone) => overtone.Level * MathF.Exp(-overtone.Decay * time);

    private float Pitch()
    {
        var (bend, vibrato) = (note.Instrument.Bend, note.Instrument.Vibrato);
        // Equal ratios in equal times, which the ear hears as an even glide. EndPitch is reached
        // when the release ends, not the duration.
        float glide = MathF.Pow(note.EndPitch / note.Pitch, time / (note.End - note.Start));
        float wobble = vibrato.Depth * Maths.Clamp01(time / VibratoOnset) * MathF.Sin(MathF.Tau * vibrato.Rate * time);
        return note.Pitch * glide * (1 + wobble + bend.Depth * MathF.Exp(-bend.Rate * time));
    }

    private float Level()
    {
        var instrument = note.Instrument;
        float rise = Curves.smooth.Evaluate(time / instrument.Attack);
        float fall = 1 - Maths.Clamp01((time - note.Duration) / instrument.Release);
        float flutter = instrument.Flutter.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * instrument.Flutter.Rate * time));
        return note.Level * rise * fall * fall * (1 - flutter);
    }

    private void AddSine(Span<float> mono, int index, float hertz, float target)
    {
        float level = levels[index], ramp = (target - level) / BlockLength;
        levels[index] = target;
        // The target is stored before this return, so a later ramp starts from the right level.
        if (level < Inaudible && target < Inaudible)
        {
            return;
        }

        // Turning the point by a fixed angle gives the next sample of the sine without calling Sin
        // for it.
        var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * SampleTime);
        var (x, y) = (phases[index].X, phases[index].Y);
        for (int i = 0; i < mono.Length; i++)
        {
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            mono[i] += y * (level += ramp);
        }

        // Rounding slowly changes the length of the point, and with it the loudness, so it is set
        // back to one.
        phases[index] = new Vector2(x, y).Normalized;
    }

    /// <summary>White noise through a band-pass, scaled so that a band of any pitch and width is about as loud.</summary>
    private void AddNoise(Span<float> mono, float hertz, float target)
    {
        float level = noiseLevel, ramp = (target - level) / BlockLength;
        noiseLevel = target;
        if (level < Inaudible && target < Inaudible)
        {
            return;
        }

        float width = note.Instrument.NoiseWidth;
        // The filter goes unstable when its step is too large, so the step is capped for high
        // bands.
        float tune = MathF.Min(MathF.Tau * hertz * SampleTime, 0.85f);
        float gain = MathF.Sqrt(2 * width / tune), soften = MathF.Min(2 * tune, 0.6f);
        for (int i = 0; i < mono.Length; i++)
        {
            low += tune * band;
            band += tune * (dice.Range(-1f, 1f) - low - width * band);
            softened += (band - softened) * soften;
            mono[i] += softened * gain * (level += ramp);
        }
    }
}
