using SkiaSharp;

namespace Zandora.Engine;

/// <summary>
/// A sprite that is drawn by code, when first seen and at the size at which it is seen, so it is sharp in any window.
/// </summary>
/// <param name="designSize">The size of the drawing in its own units, with y down.</param>
public sealed class VectorSprite(Vector2 designSize, Action<SKCanvas> draw)
    : Sprite(new Rect(0, 0, designSize.X * Detail, designSize.Y * Detail))
{
    /// <summary>Pixels per design unit in the sprite's own texture.</summary>
    private const int Detail = 2;

    public Vector2 DesignSize => designSize;

    /// <summary>The sprite alone in a texture, for use outside a canvas; canvases draw it from their atlas.</summary>
    public override Texture Texture => field ??= Rasterise();

    /// <summary>Draws the sprite over a size in pixels, from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float width, float height)
    {
        int saved = canvas.Save();
        canvas.Scale(width / designSize.X, height / designSize.Y);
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
