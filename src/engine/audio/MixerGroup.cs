namespace Zandora.Engine;

/// <summary>One channel of a mixer: the sum of its sources, through a low-pass and a volume.</summary>
public sealed class MixerGroup
{
    private readonly Mixer mixer;
    private readonly string volumeParameter;
    private readonly string? lowPassParameter;
    private Vector2 firstPole, secondPole;
    private float? earlierGain;

    internal MixerGroup(Mixer mixer, string volumeParameter, string? lowPassParameter) =>
        (this.mixer, this.volumeParameter, this.lowPassParameter) = (mixer, volumeParameter, lowPassParameter);

    internal Vector2[] Bus { get; } = new Vector2[AudioOutput.BlockLength];

    /// <summary>Adds the bus to the output and empties it.</summary>
    internal void Drain(Span<Vector2> output)
    {
        float decibels = mixer.GetFloat(volumeParameter);
        float target = decibels <= Mixer.Muted ? 0 : MathF.Pow(10, decibels / 20);
        float gain = earlierGain ?? target, step = (target - gain) / output.Length;
        float cutoff = lowPassParameter == null ? Mixer.FilterOpen : mixer.GetFloat(lowPassParameter);
        float follow = cutoff >= Mixer.FilterOpen ? 1 : 1 - MathF.Exp(-MathF.Tau * cutoff / AudioOutput.SampleRate);

        // The tiny offset keeps a fading filter out of denormal numbers, which are very slow.
        var offset = new Vector2(1e-15f);
        for (int i = 0; i < output.Length; i++)
        {
            firstPole += (Bus[i] + offset - firstPole) * follow;
            secondPole += (firstPole - secondPole) * follow;
            output[i] += secondPole * (gain += step);
        }

        earlierGain = target;
        Array.Clear(Bus);
    }

    internal void Rest() => (firstPole, secondPole, earlierGain) = (default, default, null);
}
