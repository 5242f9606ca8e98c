namespace Zandora.Tests;

/// <summary>Measurements of rendered sound.</summary>
internal static class Meter
{
    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The RMS level in decibels of each stretch of so many seconds.</summary>
    public static float[] Levels(float[] samples, float seconds)
    {
        int length = (int)(seconds * AudioOutput.SampleRate);
        return [.. samples.Chunk(length).Select(stretch => 10 * MathF.Log10(stretch.Sum(x => x * x) / length + 1e-12f))];
    }

    /// <summary>
    /// The times of jumps in the wave, silence before and after included. The fourth difference all but removes what is
    /// musical; a jump is a spike in it that stands far above its surroundings, which noise never does.
    /// </summary>
    public static List<float> Clicks(float[] samples)
    {
        const int Reach = 256;
        float[] x = [.. new float[2 * Reach], .. samples, .. new float[2 * Reach]];
        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 0; i < x.Length - 1; i++)
            {
                x[i] -= x[i + 1];
            }
        }

        List<float> clicks = [];
        for (int i = Reach; i < x.Length - Reach; i++)
        {
            if (MathF.Abs(x[i]) > 0.01f && x[i] * x[i] > 130 * x[(i - Reach)..(i + Reach)].Average(d => d * d))
            {
                clicks.Add((i - 2f * Reach) / AudioOutput.SampleRate);
            }
        }

        return clicks;
    }
}
