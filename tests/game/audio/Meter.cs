namespace Zandora.Tests;

/// <summary>Measurements of rendered sound.</summary>
internal static class Meter
{
    /// <summary>A jump's fourth difference stands this far above the mean square of its surroundings.</summary>
    private const float ClickRatio = 130;

    private const int ClickReach = 256;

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
        float[] x = [.. new float[2 * ClickReach], .. samples, .. new float[2 * ClickReach]];
        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 0; i < x.Length - 1; i++)
                x[i] -= x[i + 1];
        }

        double[] energy = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++)
            energy[i + 1] = energy[i] + x[i] * x[i];

        List<float> clicks = [];
        for (int i = ClickReach; i < x.Length - ClickReach; i++)
        {
            double around = (energy[i + ClickReach] - energy[i - ClickReach]) / (2 * ClickReach);
            if (MathF.Abs(x[i]) > 0.01f && x[i] * x[i] > ClickRatio * around)
                clicks.Add((i - 2f * ClickReach) / AudioOutput.SampleRate);
        }

        return clicks;
    }

    /// <summary>
    /// The loudness in LUFS of every 400 ms, a step of 100 ms apart, as the broadcast meters weigh it: bass counts for
    /// less and presence for more. A clip shorter than a window is measured as if silence followed it.
    /// </summary>
    public static float[] Momentary(float[] samples)
    {
        float[] weighted = KWeighted(samples);
        int window = (int)(0.4f * AudioOutput.SampleRate), step = window / 4;
        double[] energy = new double[Math.Max(weighted.Length, window) + 1];
        for (int i = 0; i < energy.Length - 1; i++)
            energy[i + 1] = energy[i] + (i < weighted.Length ? weighted[i] * weighted[i] : 0);
        return [.. Enumerable.Range(0, (energy.Length - 1 - window) / step + 1).Select(at =>
            -0.691f + 10 * MathF.Log10((float)((energy[at * step + window] - energy[at * step]) / window) + 1e-12f))];
    }

    /// <summary>A shelf that lifts the presence range by 4 dB, then a high-pass at 38 Hz.</summary>
    private static float[] KWeighted(float[] samples)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / AudioOutput.SampleRate), q = 0.7071752369554196;
        double lift = Math.Pow(10, 3.999843853973347 / 20), band = Math.Pow(lift, 0.4996667741545416);
        double norm = 1 + k / q + k * k;
        double[] shelf =
        [
            (lift + band * k / q + k * k) / norm, 2 * (k * k - lift) / norm, (lift - band * k / q + k * k) / norm,
            2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm,
        ];
        (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / AudioOutput.SampleRate), 0.5003270373238773);
        norm = 1 + k / q + k * k;
        double[] highPass = [1, -2, 1, 2 * (k * k - 1) / norm, (1 - k / q + k * k) / norm];
        return Biquad(Biquad(samples, shelf), highPass);
    }

    /// <summary>A second-order filter with the numerator's three coefficients and the denominator's last two.</summary>
    private static float[] Biquad(float[] x, double[] c)
    {
        float[] y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double output = c[0] * x[i] + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, output);
            y[i] = (float)output;
        }

        return y;
    }
}
