namespace Zandora.Content;

/// <summary>
/// Makes sound effects from scores. Every clip comes out equally loud, so a sound's volume is its place in the mix.
/// </summary>
public static class Recording
{
    /// <summary>The RMS level of a clip's loudest stretch.</summary>
    private const float Loudness = 0.2f;

    private const int Stretch = AudioOutput.SampleRate / 12;
    private const float Ceiling = 0.9f;

    /// <summary>One take for each. The last clip of a sound is never drawn at random, so three are heard.</summary>
    private static readonly float[] Tunings = [1, 0.93f, 1.07f, 0.97f];

    /// <summary>A sound of the interface.</summary>
    public static SoundData Interface(string name, float volume, params Func<Score, Score>[] clips) =>
        Sound(name, new() { volume = volume, output = AudioRig.InterfaceGroup }, clips.Select(write => write(new Score())));

    /// <summary>A sound of the world that is always the same, or has a clip for each number.</summary>
    public static SoundData Fixed(string name, float volume, params Func<Score, Score>[] clips) =>
        Sound(name, World(volume), clips.Select(write => write(new Score())));

    /// <summary>A sound of the world that is heard often, in takes that differ a little.</summary>
    public static SoundData Varied(string name, float volume, Func<Score, Score> write) =>
        Sound(name, World(volume), Tunings.Select((tuning, take) => write(new Score(take) { Tuning = tuning })));

    /// <summary>Makes the sound fade with the player's distance from it.</summary>
    public static SoundData HeardWithin(this SoundData sound, float distance)
    {
        (sound.sourceData.isLocal, sound.sourceData.minDistance, sound.sourceData.maxDistance) = (true, distance / 4, distance);
        return sound;
    }

    private static AudioSourceData World(float volume) => new() { volume = volume, output = AudioRig.SoundGroup };

    private static SoundData Sound(string name, AudioSourceData sourceData, IEnumerable<Score> scores) => new()
    {
        Name = name,
        sourceData = sourceData,
        clips = [.. scores.Select((score, i) => new AudioClip($"{name} {i}", score.Length, () => Render(score)))],
    };

    private static float[] Render(Score score)
    {
        var frames = new Vector2[(int)(score.Length * AudioOutput.SampleRate)];
        new Performance(score).Read(frames);
        float[] samples = Array.ConvertAll(frames, frame => frame.X + frame.Y);
        float gain = GainFor(samples);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static float GainFor(float[] samples)
    {
        float peak = 0, energy = 0, mostEnergy = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Stretch ? 0 : samples[i - Stretch] * samples[i - Stretch]);
            (peak, mostEnergy) = (MathF.Max(peak, MathF.Abs(samples[i])), MathF.Max(mostEnergy, energy));
        }

        return MathF.Min(Loudness / MathF.Sqrt(mostEnergy / Stretch), Ceiling / peak);
    }
}
