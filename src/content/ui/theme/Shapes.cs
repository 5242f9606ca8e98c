using SkiaSharp;

namespace Zandora.Content;

/// <summary>The plain sprites that widgets are made of. They are white and grey, to be tinted.</summary>
public static class Shapes
{
    /// <summary>The height of a raised shape's lower edge; what is on its face sits higher by half of this.</summary>
    public const float Lip = 7;

    // Shadows are a little warm, or a cream card would get a dirty grey edge.
    private static readonly SKColor Lit = SKColors.White;
    private static readonly SKColor Shaded = new(216, 192, 180);
    private static readonly SKColor Outline = new(92, 64, 80);

    private static readonly SKPoint Hub = new(32, 32);

    /// <summary>A flat rectangle with round corners.</summary>
    public static Sprite Rounded { get; } = Shape(18, canvas => Slab(canvas, new SKRect(0, 0, 64, 64), 17, Lit));

    /// <summary>A bar with fully round ends.</summary>
    public static Sprite Pill { get; } = Shape(31, canvas => Slab(canvas, new SKRect(0, 0, 64, 64), 31, Lit));

    /// <summary>A slab with a dark outline and a thick lower edge, for cards and buttons.</summary>
    public static Sprite Raised { get; } = Shape(28, canvas => Relief(canvas, 20));

    /// <summary>A round button.</summary>
    public static Sprite RaisedDisc { get; } = Shape(0, canvas => Relief(canvas, 32));

    /// <summary>The filling of a bar, lit from above.</summary>
    public static Sprite Gloss { get; } = Shape(31, canvas =>
    {
        Slab(canvas, new SKRect(0, 0, 64, 64), 31, Shaded);
        Slab(canvas, new SKRect(3, 1, 61, 48), 26, Lit);
    });

    public static Sprite Disc { get; } = Shape(0, canvas => Slab(canvas, new SKRect(0, 0, 64, 64), 32, Lit));

    public static Sprite Ring { get; } = Shape(0, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
        canvas.DrawCircle(Hub, 29, paint);
    });

    /// <summary>A soft spot of light.</summary>
    public static Sprite Glow { get; } = Shape(0, canvas =>
    {
        using var paint = Fading();
        canvas.DrawCircle(Hub, 32, paint);
    });

    /// <summary>Beams of light, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Shape(0, canvas =>
    {
        using var paint = Fading();
        for (int angle = 0; angle < 360; angle += 30)
        {
            canvas.DrawArc(new SKRect(0, 0, 64, 64), angle, 15, useCenter: true, paint);
        }
    });

    /// <summary>The tip under a speech bubble; its upper edge overlaps a raised shape's outline.</summary>
    public static Sprite Tail { get; } = Shape(0, canvas =>
    {
        using var paint = new SKPaint { Color = Outline, IsAntialias = true };
        using var outer = SKPath.ParseSvgPathData("M2 10L27 54Q32 62 37 54L62 10Z");
        using var inner = SKPath.ParseSvgPathData("M6 0L32 45L58 0Z");
        canvas.DrawPath(outer, paint);
        paint.Color = Shaded;
        canvas.DrawPath(inner, paint);
    });

    private static VectorSprite Shape(float border, Action<SKCanvas> draw) => new(new(64), draw) { Border = new Vector4(border) };

    private static SKPaint Fading()
    {
        using var shader = SKShader.CreateRadialGradient(Hub, 32, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static void Slab(SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static void Relief(SKCanvas canvas, float radius)
    {
        Slab(canvas, new SKRect(0, 0, 64, 64), radius, Outline);
        Slab(canvas, new SKRect(3, 3, 61, 61), radius - 3, Shaded);
        Slab(canvas, new SKRect(3, 3, 61, 61 - Lip), radius - 3, Lit);
    }
}
