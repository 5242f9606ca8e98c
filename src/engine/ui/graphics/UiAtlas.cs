using SkiaSharp;

namespace Zandora.Engine;

/// <summary>
/// The texture that glyphs and vector sprites are drawn into, so that a whole interface is one batch.
/// It lasts as long as the process and starts a new page when it is full.
/// </summary>
internal static class UiAtlas
{
    private const int PageSize = 2048;

    /// <summary>Clear pixels around each picture, so that smoothing never reaches a neighbour.</summary>
    private const int Margin = 1;

    /// <summary>The sizes that pictures are drawn at, close enough for none to be shrunk by much.</summary>
    private static readonly int[] Sizes = [12, 16, 20, 24, 28, 34, 40, 48, 64, 80, 104, 136, 176, 240, 320, 512];

    private static readonly Dictionary<(VectorSprite Sprite, int Pixels), TexturePatch> Sprites = [];
    private static readonly List<(int Top, int Height, int Used)> Shelves = [];
    private static Texture? page;
    private static TexturePatch? solid;

    public static int RasterSize(float pixels)
    {
        foreach (int size in Sizes)
        {
            if (size >= pixels * 0.97f)
            {
                return size;
            }
        }

        return Sizes[^1];
    }

    /// <summary>Where to find a sprite whose longer side covers about so many pixels. No sprite gives plain white.</summary>
    public static TexturePatch PatchOf(Sprite? sprite, float pixels)
    {
        if (sprite is null)
        {
            return solid ??= Add(4, 4, static canvas => canvas.Clear(SKColors.White)).Part(new(0.5f), new(0.5f));
        }

        if (sprite is not VectorSprite drawing)
        {
            Vector2 first = sprite.UvTopLeft, last = sprite.UvBottomRight;
            return new TexturePatch(sprite.Texture, new Vector2(first.X, last.Y), new Vector2(last.X, first.Y));
        }

        var key = (drawing, Pixels: RasterSize(pixels));
        if (!Sprites.TryGetValue(key, out var patch))
        {
            Sprites[key] = patch = Add(drawing, key.Pixels);
        }

        return patch;
    }

    public static TexturePatch Add(int width, int height, Action<SKCanvas> draw)
    {
        var (x, y) = Reserve(width + 2 * Margin, height + 2 * Margin);
        Paint(page!, x, y, width + 2 * Margin, height + 2 * Margin, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(SKRect.Create(width, height));
            draw(canvas);
        });
        var corner = new Vector2(x + Margin, y + Margin);
        return new TexturePatch(page!, (corner + new Vector2(0, height)) / PageSize, (corner + new Vector2(width, 0)) / PageSize);
    }

    /// <summary>Draws into a part of a texture.</summary>
    public static void Paint(Texture texture, int left, int top, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var source = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = (y * width + x) * 4;
                int donor = source[at + 3] > 0 ? at : Neighbour(source, x, y, width, height);
                var pixel = texture.Pixels.AsSpan(((top + y) * texture.Width + left + x) * 4, 4);
                for (int channel = 0; channel < 3; channel++)
                {
                    pixel[channel] = (byte)(source[donor + channel] * 255 / Math.Max(1, (int)source[donor + 3]));
                }

                pixel[3] = source[at + 3];
            }
        }

        texture.MarkChanged(top, height);
    }

    /// <summary>A clear pixel borrows the colour of a painted one beside it, or smoothing would darken every edge.</summary>
    private static int Neighbour(ReadOnlySpan<byte> source, int x, int y, int width, int height)
    {
        for (int row = Math.Max(0, y - 1); row <= Math.Min(height - 1, y + 1); row++)
        {
            for (int column = Math.Max(0, x - 1); column <= Math.Min(width - 1, x + 1); column++)
            {
                if (source[(row * width + column) * 4 + 3] > 0)
                {
                    return (row * width + column) * 4;
                }
            }
        }

        return (y * width + x) * 4;
    }

    private static TexturePatch Add(VectorSprite sprite, int pixels)
    {
        var size = Vector2.Round(sprite.Rect.Size * pixels / Math.Max(sprite.Rect.Width, sprite.Rect.Height));
        size = Vector2.Max(size, Vector2.One);
        return Add((int)size.X, (int)size.Y, canvas => sprite.Draw(canvas, size.X, size.Y));
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        height = (height + 7) / 8 * 8;
        for (int i = 0; i < Shelves.Count; i++)
        {
            var shelf = Shelves[i];
            if (shelf.Height == height && shelf.Used + width <= PageSize)
            {
                Shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        int top = Shelves.Count == 0 ? 0 : Shelves[^1].Top + Shelves[^1].Height;
        if (page is null || top + height > PageSize)
        {
            (page, top) = (new Texture(PageSize, PageSize), 0);
            Shelves.Clear();
        }

        Shelves.Add((top, height, width));
        return (0, top);
    }
}
