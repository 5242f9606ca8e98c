using SkiaSharp;

namespace Zandora.Engine;

/// <summary>The one typeface of the interface: a system font that has Chinese. Its measures are in ems.</summary>
public static class UiFont
{
    /// <summary>How far the outline reaches beyond a letter.</summary>
    internal const float OutlineWidth = 0.1f;

    /// <summary>How far the middle of a line lies above its baseline.</summary>
    internal const float Middle = 0.36f;

    private const float DesignSize = 64;

    private static readonly Lazy<SKTypeface?> Typeface = new(() => SKFontManager.Default.MatchCharacter(null, ["zh-CN"], '级'));
    private static readonly Dictionary<char, float> Advances = [];
    private static readonly Dictionary<(char Letter, int Pixels, bool Outline), Glyph> Glyphs = [];

    /// <summary>False when the system has no font with Chinese, so that most texts could not be read.</summary>
    public static bool HasChinese => Typeface.Value != null;

    private static SKFont Font => field ??= new SKFont(Typeface.Value ?? SKTypeface.Default, DesignSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    internal static float Advance(char letter)
    {
        if (!Advances.TryGetValue(letter, out float advance))
        {
            Advances[letter] = advance = Font.MeasureText(letter.ToString()) / DesignSize + Weight(letter) * 0.8f;
        }

        return advance;
    }

    /// <summary>The white picture of a letter, or of its outline, for text of about the given height.</summary>
    internal static Glyph GlyphOf(char letter, float pixels, bool outline)
    {
        var key = (letter, Pixels: UiAtlas.RasterSize(pixels), outline);
        if (!Glyphs.TryGetValue(key, out var glyph))
        {
            Glyphs[key] = glyph = Rasterise(letter, key.Pixels, outline);
        }

        return glyph;
    }

    /// <summary>System fonts are thin for a game, so strokes are thickened: less for Chinese, whose strokes lie close.</summary>
    private static float Weight(char letter) => IsWide(letter) ? 0.032f : 0.07f;

    internal static bool IsWide(char letter) => letter >= '\u2E80';

    private static Glyph Rasterise(char letter, int pixels, bool outline)
    {
        using var path = Font.GetGlyphPath(Font.GetGlyph(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixels / DesignSize, pixels / DesignSize));
        float stroke = (Weight(letter) + (outline ? 2 * OutlineWidth : 0)) * pixels;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var patch = UiAtlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
            canvas.DrawPath(path, paint);
        });
        var shift = new Vector2(Weight(letter) * 0.4f, 0);
        return new Glyph(
            patch, new Vector2(box.Left, -box.Bottom) / pixels + shift, new Vector2(box.Right, -box.Top) / pixels + shift);
    }

    /// <summary>A letter's picture, with its corners measured from the pen on the baseline.</summary>
    internal readonly record struct Glyph(TexturePatch Patch, Vector2 Min, Vector2 Max);
}
