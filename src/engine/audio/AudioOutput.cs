using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>The final mix, which the host pulls on the main thread. If nobody pulls, no sample is ever made.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;

    internal const int BlockLength = 256;

    private const int MostPlaybacks = 48;
    private const float Ceiling = 0.95f;

    /// <summary>How much of the way back to full gain the limiter goes in one frame.</summary>
    private const float LimiterRecovery = 8f / SampleRate;

    private static readonly Playback[] Playbacks = [.. Enumerable.Range(0, MostPlaybacks).Select(_ => new Playback())];
    private static readonly List<MixerGroup> Groups = [];
    private static float limiterGain = 1;

    /// <summary>Overwrites the span with the next samples, left and right in turn.</summary>
    public static void Read(Span<float> stereo)
    {
        stereo.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (int start = 0; start < frames.Length; start += BlockLength)
        {
            MixBlock(frames.Slice(start, Math.Min(BlockLength, frames.Length - start)));
        }
    }

    /// <summary>With every playback busy the clip goes unheard.</summary>
    internal static void Start(AudioSource source, AudioClip clip, bool oneShot)
    {
        if (source.Output is { } group && !Groups.Contains(group))
        {
            Groups.Add(group);
        }

        foreach (Playback playback in Playbacks)
        {
            if (playback.Source is null)
            {
                playback.Start(source, clip, oneShot);
                return;
            }
        }
    }

    internal static void Silence(AudioSource source, bool oneShotsToo)
    {
        foreach (Playback playback in Playbacks)
        {
            playback.IsStopping |= ReferenceEquals(playback.Source, source) && (oneShotsToo || !playback.IsOneShot);
        }
    }

    private static void MixBlock(Span<Vector2> block)
    {
        foreach (Playback playback in Playbacks)
        {
            if (playback.Source is not null)
            {
                playback.MixInto(playback.Output is { } group ? group.Bus.AsSpan(0, block.Length) : block);
            }
        }

        foreach (MixerGroup group in Groups)
        {
            group.Drain(block);
        }

        Limit(block);
    }

    /// <summary>Turns the mix down when many loud sounds meet, instead of letting it clip.</summary>
    private static void Limit(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }

    [OnLaunch]
    private static void Hush()
    {
        Array.ForEach(Playbacks, playback => playback.Free());
        Groups.ForEach(group => group.Rest());
        Groups.Clear();
        limiterGain = 1;
    }
}
