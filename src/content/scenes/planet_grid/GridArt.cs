/*
 * Makes the art of the planet grid scene in code. Meshes are built on first use and then shared,
 * while each call for a ring or a tile shading paints a new texture. Both pictures go through
 * Paint, which asks a function for the colour at each point from 0 to 1.
 */
namespace Zandora.Content;

/// <summary>The pictures and models of the planet grid scene.</summary>
internal static class GridArt
{
    private const int TextureSize = 128;

    /// <summary>
    /// The wheels have radius 0.09 and centres at y 0.09, so they just touch the ground at y 0.
    /// Mirrored supplies the other side's wheels and lamp.
    /// </summary>
    public static Mesh Rover => field ??= new ModelBuilder()
        .Box(Palette.Red, new(0, 0.17f, 0), new(0.3f, 0.14f, 0.44f), bevel: 0.03f)
        .Ball(Palette.Foam, new(0, 0.27f, 0.04f), 0.12f)
        .Limb(Palette.Steel, new(0.08f, 0.2f, -0.16f), new(0.08f, 0.55f, -0.18f), 0.012f)
        .Ball(Palette.Yellow, new(0.08f, 0.57f, -0.18f), 0.04f, 6)
        .Mirrored(side => side
            .Cylinder(Palette.Ink, new(0.21f, 0.09f, 0.14f), 0.09f, 0.07f, sides: 8, turn: new(0, 0, 90))
            .Cylinder(Palette.Ink, new(0.21f, 0.09f, -0.14f), 0.09f, 0.07f, sides: 8, turn: new(0, 0, 90))
            .Ball(Palette.Yellow, new(0.09f, 0.18f, 0.22f), 0.035f, 6))
        .Build("Rover");

    /// <summary>
    /// The trees differ by index: the cones are 0.22, 0.27 and 0.32 high, and the middle one is the
    /// lighter green.
    /// </summary>
    public static Mesh Grove => field ??= new ModelBuilder()
        .Around(3, (grove, i) => grove
            .Cylinder(Palette.Bark, new(0, 0, 0.22f), 0.025f, 0.1f, sides: 4)
            .Cone(i == 1 ? Palette.Leaf : Palette.Pine, new(0, 0.07f, 0.22f), 0.11f, 0.22f + 0.05f * i, 5))
        .Build("Grove");

    public static Mesh Peak => field ??= new ModelBuilder()
        .Cylinder(Palette.Stone, Vector3.Zero, 0.3f, 0.2f, topRadius: 0.14f, sides: 5)
        .Cone(Palette.Snow, new(0, 0.2f, 0), 0.14f, 0.18f, 5)
        .Build("Peak");

    /// <summary>A broken ring, so that its spin can be seen.</summary>
    public static Sprite Ring(Color color) => new(Paint(uv =>
    {
        Vector2 offset = uv - new Vector2(0.5f);
        // Full within the ring and fading over its last pixel: the distance left to the edge, 0.07
        // either side of radius 0.4, is turned into pixels and clamped.
        float band = Maths.Clamp01((0.07f - MathF.Abs(offset.Length() - 0.4f)) * TextureSize);
        // The cosine of three times the angle dips below -0.8 three times a turn, which leaves
        // three gaps.
        float dashes = Maths.Clamp01((MathF.Cos(MathF.Atan2(offset.Y, offset.X) * 3) + 0.8f) * 12);
        return color with { A = band * dashes };
    }))
    { PixelsPerUnit = TextureSize / 0.66f };

    /// <summary>Shades a tile: bright on top, with a darker rim, and darker still down the sides.</summary>
    public static Texture TileShading(Vector2[] topCorners)
    {
        Vector2 middle = topCorners.Aggregate(Vector2.Add) / topCorners.Length;
        Vector2[] toEdges =
            [.. topCorners.Select((corner, i) => (corner + topCorners[(i + 1) % topCorners.Length]) / 2 - middle)];
        return Paint(uv =>
        {
            // Measures how far out a point lies towards the nearest edge: 0 in the middle, 1 on
            // the edge. The rim darkens from 0.84 to 0.94, and past 1.08 counts as the side.
            float outwards = toEdges.Max(toEdge => Vector2.Dot(uv - middle, toEdge) / toEdge.LengthSquared());
            return Color.White.Shade(outwards > 1.08f ? 0.72f : Maths.Lerp(1, 0.84f, Maths.InverseLerp(0.84f, 0.94f, outwards)));
        });
    }

    private static Texture Paint(Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(TextureSize, TextureSize) { Mipmaps = true };
        // The half pixel samples each pixel at its centre.
        for (int y = 0; y < TextureSize; y++)
            for (int x = 0; x < TextureSize; x++)
                texture.SetPixel(x, y, colorAt(new Vector2(x + 0.5f, y + 0.5f) / TextureSize));
        return texture;
    }
}
