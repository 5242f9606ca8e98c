/*
 * Walks a canvas's rectangles depth first, each parent before its children, and turns their quads
 * into triangles, so later triangles cover earlier ones. Begin empties Batches, and each Paint
 * after it appends one canvas, so canvases must come back to front. The fields inWorld and
 * pixelsPerUnit carry the state of the current walk from Paint down to Draw and BatchFor. Batch
 * objects are reused after the next Begin, so their vertices must be consumed before then.
 */
namespace Zandora.Engine;

/// <summary>Turns the cached quads of graphics into as few batches of triangles as their order allows.</summary>
internal sealed class UiPainter
{
    /// <summary>
    /// Entry i backs Batches[i]; entries past Batches.Count are free, and keep their grown vertex
    /// arrays.
    /// </summary>
    private readonly List<UiBatch> pool = [];
    private bool inWorld;
    private float pixelsPerUnit;

    public List<UiBatch> Batches { get; } = [];

    public void Begin() => Batches.Clear();

    public void Paint(Canvas canvas, float canvasPixelsPerUnit)
    {
        inWorld = canvas.InWorld;
        pixelsPerUnit = canvasPixelsPerUnit;
        Visit(canvas.UiRect, 1, null);
    }

    /// <summary>
    /// Red sits in the lowest byte, which comes first in little-endian memory. Opaque red gives
    /// 0xFF0000FF.
    /// </summary>
    private static uint Pack(Color color) =>
        ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128, and 1 gives 255.5, cut to
    /// 255.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>The corners of a clipping rectangle in the space of a rectangle below it.</summary>
    private static (Vector2 Min, Vector2 Max) Window(UiRect clip, UiRect node)
    {
        // Both corners pass through world space. A negative scale can swap them, so they are
        // sorted again below.
        var min = node.Transform.InverseTransformPoint(clip.Transform.TransformPoint(new Vector3(clip.Placed.Min, 0)));
        var max = node.Transform.InverseTransformPoint(clip.Transform.TransformPoint(new Vector3(clip.Placed.Max, 0)));
        return (Vector3.Min(min, max).AsVector2(), Vector3.Max(min, max).AsVector2());
    }

    private void Visit(UiRect node, float alpha, UiRect? clip)
    {
        alpha *= node.Group?.Alpha ?? 1;
        var scale = node.Transform.LocalScale;
        // Skips the whole subtree. An alpha below 0.004 is about one step of a byte, and a zero
        // scale has no inverse, which Window needs.
        if (alpha < 0.004f || scale.X == 0 || scale.Y == 0 || node.Canvas is { Enabled: false })
        {
            return;
        }

        if (node.Graphic is { Color.A: > 0 } graphic)
        {
            Draw(graphic, alpha, clip);
        }

        // Magnification counts for the children only and multiplies down the tree; the old value
        // is put back for the siblings.
        float usual = pixelsPerUnit;
        pixelsPerUnit *= node.Magnification;
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (UiLayout.ActiveRect(children[i]) is { } child)
            {
                // The nearest clipping ancestor alone is passed on, and it does not clip its own
                // graphic.
                Visit(child, alpha, node.ClipsChildren ? node : clip);
            }
        }

        pixelsPerUnit = usual;
    }

    private void Draw(Graphic graphic, float alpha, UiRect? clip)
    {
        var toWorld = graphic.Transform.LocalToWorld;
        var (windowMin, windowMax) = clip is null
            ? (new Vector2(float.MinValue), new Vector2(float.MaxValue))
            : Window(clip, graphic.UiRect);
        var tint = graphic.Color;
        foreach (var quad in graphic.QuadsAt(pixelsPerUnit))
        {
            Vector2 min = Vector2.Max(quad.Min, windowMin), max = Vector2.Min(quad.Max, windowMax);
            if (min.X >= max.X || min.Y >= max.Y)
            {
                continue;
            }

            // Neither side is zero here, as an empty quad was dropped above. A quad from 0 to 100
            // cut at 25 starts a quarter into its patch, so the picture is cropped, not squeezed.
            var size = quad.Max - quad.Min;
            var patch = clip is null ? quad.Patch : quad.Patch.Part((min - quad.Min) / size, (max - quad.Min) / size);
            var own = quad.Tinted ? quad.Color * tint : quad.Color;
            // Alpha starts from quad.Color in both cases, so untinted quads also fade with their
            // graphic and its groups.
            uint color = Pack(new Color(own.R, own.G, own.B, quad.Color.A * tint.A * alpha));
            if (graphic is Image { Fill: FillKind.Radial, FillAmount: < 1 } dial)
            {
                AddSweep(min, max, patch, color, toWorld, dial.FillAmount);
            }
            else
            {
                AddQuad(min, max, patch, color, toWorld);
            }
        }
    }

    private static UiVertex Corner(
        Vector2 at, Vector2 min, Vector2 max, in TexturePatch patch, uint color, in Matrix4x4 toWorld) =>
        new(Vector3.Transform(new Vector3(min + (max - min) * at, 0), toWorld), patch.Min + (patch.Max - patch.Min) * at, color);

    private void AddQuad(Vector2 min, Vector2 max, in TexturePatch patch, uint color, in Matrix4x4 toWorld)
    {
        var batch = BatchFor(patch.Texture);
        var low = Corner(Vector2.Zero, min, max, patch, color, toWorld);
        var high = Corner(Vector2.One, min, max, patch, color, toWorld);
        batch.Add(low, Corner(Vector2.UnitY, min, max, patch, color, toWorld), high);
        batch.Add(low, high, Corner(Vector2.UnitX, min, max, patch, color, toWorld));
    }

    /// <summary>Adds the part of a quad that a clock's hand passes in a fraction of a turn, an eighth at a time.</summary>
    private void AddSweep(Vector2 min, Vector2 max, in TexturePatch patch, uint color, in Matrix4x4 toWorld, float turn)
    {
        var batch = BatchFor(patch.Texture);
        var hub = Corner(new Vector2(0.5f), min, max, patch, color, toWorld);
        // Eighths end at corners or at the middles of sides, so straight edges follow the
        // rectangle. A turn of 0.3 gives two full eighths and one from 0.25 to 0.3.
        for (float from = 0; from < turn; from += 0.125f)
        {
            batch.Add(
                hub,
                Corner(Rim(from), min, max, patch, color, toWorld),
                Corner(Rim(Math.Min(turn, from + 0.125f)), min, max, patch, color, toWorld));
        }

        static Vector2 Rim(float turn)
        {
            // Sine as x makes 0 point up and the turn run clockwise. Dividing by the larger part
            // pushes the point out to the square: 0.125 gives (1, 1), the upper right corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) * (0.5f / Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    private UiBatch BatchFor(Texture texture)
    {
        // Only the last batch may grow; adding to an earlier one would draw this quad beneath what
        // came between.
        if (Batches.Count == 0 || !ReferenceEquals(Batches[^1].Texture, texture) || Batches[^1].InWorld != inWorld)
        {
            if (pool.Count == Batches.Count)
            {
                pool.Add(new UiBatch());
            }

            Batches.Add(pool[Batches.Count]);
            Batches[^1].Restart(texture, inWorld);
        }

        return Batches[^1];
    }
}
