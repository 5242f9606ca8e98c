using SkiaSharp;

namespace Zandora.Content;

/// <summary>
/// Draws an icon on a square of 100 units, with y down and shapes given as SVG path data. The drawing is run twice:
/// first fattened and in ink, which gives the whole icon one outline, then in its colours.
/// </summary>
internal sealed class Sketch(SKCanvas canvas, bool inking)
{
    private const float Outline = 4.5f;
    private const float Margin = 3;

    private float zoom = 1;

    public static Sprite ToSprite(string name, Action<Sketch> draw) => new VectorSprite(new Vector2(100 + 2 * Margin), canvas =>
    {
        canvas.Translate(Margin, Margin);
        draw(new Sketch(canvas, inking: true));
        draw(new Sketch(canvas, inking: false));
    })
    { Name = name };

    /// <summary>A filled shape whose corners are rounded by growing it a little.</summary>
    public Sketch Fill(string path, Color color, float grow = 0.4f) => Paint(Parse(path), color, 2 * grow, filled: true);

    /// <summary>A filled shape with an outline of its own, to stand out from what is behind it.</summary>
    public Sketch Edged(string path, Color color) => Fill(path, Theme.Ink, inking ? 0.4f : 3).Fill(path, color);

    public Sketch Line(string path, Color color, float width) => Paint(Parse(path), color, width, filled: false);

    public Sketch Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        Box(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY, radiusX, color, radiusY);

    public Sketch Box(float x, float y, float width, float height, float corner, Color color, float? cornerY = null)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), corner, cornerY ?? corner);
        return Paint(path, color, 0, filled: true);
    }

    /// <summary>A star or, with many short points, a cog.</summary>
    public Sketch Star(float x, float y, float outer, float inner, int points, Color color, float grow = 0.4f)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        })]);
        return Paint(path, color, 2 * grow, filled: true);
    }

    public Sketch Glint(float x, float y, float size) => Star(x, y, size, size * 0.28f, 4, Color.White);

    /// <summary>Draws a part turned clockwise and scaled about the middle, then moved.</summary>
    public Sketch Part(Action<Sketch> draw, float x = 0, float y = 0, float turn = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(50 + x, 50 + y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        zoom *= scale;
        draw(this);
        zoom /= scale;
        canvas.Restore();
        return this;
    }

    /// <summary>Draws a part with an outline of its own, over what is there.</summary>
    public Sketch Over(Action<Sketch> draw, float x = 0, float y = 0, float turn = 0, float scale = 1)
    {
        new Sketch(canvas, inking: true) { zoom = inking ? zoom : zoom * 1.4f }.Part(draw, x, y, turn, scale);
        return Part(draw, x, y, turn, scale);
    }

    /// <summary>Draws a part and its mirror image about the vertical middle line.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        draw(this);
        canvas.Save();
        canvas.Scale(-1, 1, 50, 50);
        draw(this);
        canvas.Restore();
        return this;
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Bad path: {path}");

    private Sketch Paint(SKPath path, Color color, float width, bool filled)
    {
        color = inking ? Theme.Ink : color;
        width += inking ? 2 * Outline / zoom : 0;
        using (path)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            paint.Style = !filled ? SKPaintStyle.Stroke : width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = width;
            canvas.DrawPath(path, paint);
        }

        return this;
    }
}
