namespace Zandora.Engine;

/// <summary>Sound that is made while it plays.</summary>
public interface IAudioStream
{
    /// <summary>Overwrites the span with the next frames (left and right), and with silence after the end.</summary>
    void Read(Span<Vector2> frames);
}

/// <summary>
/// A sound at the output's sample rate. It knows its length up front and makes its samples only when they are heard,
/// so a run without an audio device pays nothing for it.
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly Func<float[]>? render;

    /// <summary>A short mono sound, rendered once and kept.</summary>
    public AudioClip(string name, float length, Func<float[]> render) => (Name, Length, this.render) = (name, length, render);

    /// <summary>A long stereo sound, made anew each time it plays. It ignores pitch and does not loop.</summary>
    public AudioClip(string name, float length, Func<IAudioStream> open) => (Name, Length, OpenStream) = (name, length, open);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Func<IAudioStream>? OpenStream { get; }

    /// <summary>Empty for a streamed clip.</summary>
    public float[] Samples => field ??= render?.Invoke() ?? [];
}
