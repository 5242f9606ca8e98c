/*
 * Looks up colour and opacity separately, since their keys may lie at different times, and joins
 * the two results. Both arrays need at least one key.
 */
namespace Zandora.Engine;

public enum GradientMode { Blend, Fixed }

public readonly record struct ColorKey(Color Color, float Time);

public readonly record struct AlphaKey(float Alpha, float Time);

/// <summary>Colour and opacity over 0..1, each from its own keys in time order.</summary>
public sealed class Gradient
{
    public GradientMode Mode { get; set; }
    public ColorKey[] ColorKeys { get; set; } = [new(Color.White, 0), new(Color.White, 1)];
    public AlphaKey[] AlphaKeys { get; set; } = [new(1, 0), new(1, 1)];

    public Color Evaluate(float time)
    {
        int c = 0, a = 0;
        // Stops at the first key at or after the time, or at the last key. Before the first key,
        // both ends are that key.
        while (c < ColorKeys.Length - 1 && ColorKeys[c].Time < time)
            c++;
        while (a < AlphaKeys.Length - 1 && AlphaKeys[a].Time < time)
            a++;
        (ColorKey fromColor, ColorKey toColor) = (ColorKeys[Math.Max(c - 1, 0)], ColorKeys[c]);
        (AlphaKey fromAlpha, AlphaKey toAlpha) = (AlphaKeys[Math.Max(a - 1, 0)], AlphaKeys[a]);
        float alpha = Maths.Lerp(fromAlpha.Alpha, toAlpha.Alpha, Fraction(fromAlpha.Time, toAlpha.Time));
        return Color.Lerp(fromColor.Color, toColor.Color, Fraction(fromColor.Time, toColor.Time)) with { A = alpha };

        // Fixed takes the later key's value at once: with keys at 0 and 1, time 0.3 gives the key
        // at 1.
        float Fraction(float from, float to) => Mode == GradientMode.Fixed ? 1 : Maths.InverseLerp(from, to, time);
    }
}
