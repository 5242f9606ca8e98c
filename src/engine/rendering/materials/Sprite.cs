namespace Zandora.Engine;

/// <summary>A rectangle of a texture, shown by an image or a sprite renderer.</summary>
public class Sprite : Asset
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Sprite(Texture texture, Rect rect)
    {
        Texture = texture;
        Rect = rect;
    }

    /// <summary>For a sprite that makes its texture when first asked.</summary>
    protected Sprite(Rect rect) : this(Texture.White, rect)
    {
    }

    public virtual Texture Texture { get; }

    /// <summary>In pixels from the texture's top-left corner.</summary>
    public Rect Rect { get; }

    /// <summary>The point that stands on the object's position, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The pixels at the left, bottom, right and top that keep their size when an image is stretched.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 UvTopLeft => new(Rect.X / Texture.Width, Rect.Y / Texture.Height);
    public Vector2 UvBottomRight => new((Rect.X + Rect.Width) / Texture.Width, (Rect.Y + Rect.Height) / Texture.Height);
}
