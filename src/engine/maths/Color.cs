/*
 * Holds a colour with its alpha and blends, scales and unpacks it. The operators work on the four
 * channels alike and do not clamp, so sums and products can leave 0..1; Shade clamps its result.
 */
namespace Zandora.Engine;

/// <summary>A colour as shown on screen, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    /// <summary>
    /// The default value has alpha 0, since the constructor's default of 1 does not apply to it.
    /// </summary>
    public static Color Clear => default;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too; Shade is the one that leaves it alone.
    /// </summary>
    public static Color operator *(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A * by);

    public static Color operator /(Color color, float by) => color * (1 / by);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// The weights add up to 1: at 0.25, three quarters of the first colour and one quarter of the
    /// second.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from * (1 - Maths.Clamp01(t)) + to * Maths.Clamp01(t);

    /// <summary>Darker below 1 and lighter above, with the same alpha.</summary>
    public Color Shade(float by) => new(Maths.Clamp01(R * by), Maths.Clamp01(G * by), Maths.Clamp01(B * by), A);
}
