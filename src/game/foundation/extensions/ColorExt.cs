/*
 * Copies a colour with another alpha, and averages colours channel by channel, alpha included.
 */
namespace Zandora.Game;

/// <summary>Alpha and averages of colours.</summary>
public static class ColorExt
{
    public static Color SetA(this Color color, float a) => new(color.R, color.G, color.B, a);

    public static Color Average(Color colorA, Color colorB, params Color[] restColors) =>
        Average([colorA, colorB, .. restColors]);

    /// <summary>
    /// Opaque red and opaque blue give 0.5, 0, 0.5 with alpha 1. Alpha does not weight the other
    /// channels.
    /// </summary>
    public static Color Average(this IEnumerable<Color> colors)
    {
        var sum = Vector4.Zero;
        int count = 0;
        foreach (var color in colors)
        {
            sum += new Vector4(color.R, color.G, color.B, color.A);
            count++;
        }

        sum /= count;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }
}
