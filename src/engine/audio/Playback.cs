/*
 * Turns a clip into stereo frames and adds them to a bus, one block at a time. Start claims the
 * object for a source, each MixInto call carries on from the saved position and gain, and Free
 * releases it when the clip ends or a stop has faded out. MixInto needs a Source that is not null
 * and a bus no longer than Scratch.
 */
namespace Zandora.Engine;

/// <summary>One clip on its way to the speakers. Every change of level is a ramp, so nothing clicks.</summary>
internal sealed class Playback
{
    /// <summary>The fastest change of gain from one frame to the next: full scale in ten milliseconds.</summary>
    private const float Slew = 100f / AudioOutput.SampleRate;

    /// <summary>
    /// Shared by all playbacks, so two MixInto calls must not overlap.
    /// </summary>
    private static readonly Vector2[] Scratch = new Vector2[AudioOutput.BlockLength];

    private AudioClip clip = null!;
    private IAudioStream? stream;
    private double position;
    private float pitch, volume;
    /// <summary>
    /// The level where the last block ended. While null, the next block starts at its target with
    /// no ramp.
    /// </summary>
    private Vector2? gain;

    /// <summary>Null while this playback is free.</summary>
    public AudioSource? Source { get; private set; }

    public MixerGroup? Output { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsStopping { get; set; }

    /// <summary>
    /// Copies the pitch, so later changes miss this playback. The copied volume serves one-shots
    /// only; other clips read the source's volume again in each block. Streams play at pitch 1.
    /// </summary>
    public void Start(AudioSource source, AudioClip started, bool oneShot)
    {
        (Source, Output, clip, IsOneShot, IsStopping) = (source, source.Output, started, oneShot, false);
        (pitch, volume) = (started.OpenStream == null ? source.Pitch : 1, source.Volume);
        (stream, position, gain) = (null, 0, null);
    }

    public void Free() => (Source, stream) = (null, null);

    public void MixInto(Span<Vector2> bus)
    {
        AudioSource source = Source!;
        bool fadingOut = IsStopping || source.IsPaused;
        Vector2 target = fadingOut ? Vector2.Zero : source.SpatialGain() * (IsOneShot ? volume : source.Volume);
        Vector2 level = gain ?? target;
        // A paused playback returns here with its position unmoved, so it resumes at the same
        // sample. A stopping one is freed only once its ramp has reached zero.
        if (fadingOut && level == Vector2.Zero)
        {
            if (IsStopping)
            {
                Free();
            }

            return;
        }

        Span<Vector2> frames = Scratch.AsSpan(0, bus.Length);
        bool more = clip.OpenStream == null ? Resample(frames, source.Loop && !IsOneShot) : Stream(frames);
        for (int i = 0; i < bus.Length; i++)
        {
            level += Vector2.Clamp(target - level, new(-Slew), new(Slew));
            bus[i] += frames[i] * level;
        }

        gain = level;
        if (!more)
        {
            Free();
        }
    }

    /// <summary>
    /// Opens the stream on first use, and finds the end by counting the frames asked for.
    /// </summary>
    private bool Stream(Span<Vector2> frames)
    {
        (stream ??= clip.OpenStream!()).Read(frames);
        position += frames.Length;
        return position < clip.Length * AudioOutput.SampleRate;
    }

    private bool Resample(Span<Vector2> frames, bool loop)
    {
        float[] samples = clip.Samples;
        for (int i = 0; i < frames.Length; i++, position += pitch)
        {
            if (loop && position >= samples.Length)
            {
                // Subtracting keeps the fraction: with 100 samples, 100.5 becomes 0.5, so the loop
                // stays in time.
                position -= samples.Length;
            }

            int at = (int)position;
            if (at >= samples.Length)
            {
                // Scratch still holds an earlier block, which would otherwise be heard after the
                // clip's end.
                frames[i..].Clear();
                return false;
            }

            // After the last sample comes the first one in a loop, and silence otherwise.
            float next = at + 1 < samples.Length ? samples[at + 1] : loop ? samples[0] : 0;
            frames[i] = new(float.Lerp(samples[at], next, (float)(position - at)));
        }

        return true;
    }
}
