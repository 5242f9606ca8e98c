namespace Zandora.Engine;

/// <summary>A part of a texture: the coordinates of its lower-left and upper-right corners.</summary>
public readonly record struct TexturePatch(Texture Texture, Vector2 Min, Vector2 Max)
{
    /// <summary>The part between two fractions of this one.</summary>
    public TexturePatch Part(Vector2 from, Vector2 to) => new(Texture, Min + (Max - Min) * from, Min + (Max - Min) * to);
}

/// <summary>
/// A textured rectangle in a graphic's own space. Unless tinted, it takes only the alpha of the graphic's colour.
/// </summary>
public readonly record struct UiQuad(Vector2 Min, Vector2 Max, TexturePatch Patch, Color Color, bool Tinted = true);
