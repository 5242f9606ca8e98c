using SkiaSharp;

namespace Zandora.Engine;

/// <summary>
/// A sprite that is drawn by code, when first seen and at the size at which it is seen, so it is sharp in any window.
/// </summary>
/// <param name="size">The size of the drawing in its own units, with y down.</param>
public sealed class VectorSprite(Vector2 size, Action<SKCanvas> draw) : Sprite(new Rect(0, 0, size.X, size.Y))
{
    /// <summary>The sprite alone in a texture, for use outside a canvas; canvases draw it from their atlas.</summary>
    public override Texture Texture => field ??= Rasterise();

    /// <summary>Draws the sprite over a size in pixels, from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        int saved = canvas.Save();
        canvas.Scale(width / Rect.Width, height / Rect.Height);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    private Texture Rasterise()
    {
        var texture = new Texture((int)Rect.Width, (int)Rect.Height) { Mipmaps = true };
        UiAtlas.Paint(texture, 0, 0, texture.Width, texture.Height, canvas => Draw(canvas, Rect.Width, Rect.Height));
        return texture;
    }
}
