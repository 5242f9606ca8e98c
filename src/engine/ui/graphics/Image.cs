namespace Zandora.Engine;

/// <summary>How an image that is not full is cut: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillKind
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite, or a plain colour when it has none. A sprite with a border stretches only in its middle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, Maths.Clamp01(value)); } = 1;

    public FillKind Fill { get; set => Set(ref field, value); }

    /// <summary>Canvas units per unit of the sprite's border.</summary>
    public float BorderScale { get; set => Set(ref field, value); } = 1;

    /// <summary>Whether the sprite keeps its proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set => Set(ref field, value); }

    protected override void Build(List<UiQuad> quads, Rect rect, float pixelsPerUnit)
    {
        Vector2 min = rect.Min, size = rect.Size;
        if (size.X <= 0 || size.Y <= 0 || FillAmount <= 0)
        {
            return;
        }

        var shown = Fill switch
        {
            FillKind.Horizontal => new Vector2(FillAmount, 1),
            FillKind.Vertical => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        if (Sprite is VectorSprite { Border.X: > 0 } sliced)
        {
            // A bar shrinks instead of being cut, so that its end stays round.
            AddSlices(quads, sliced, min, size * shown, pixelsPerUnit);
            return;
        }

        if (PreserveAspect && Sprite != null)
        {
            var natural = Sprite.Rect.Size;
            var fitted = natural * Math.Min(size.X / natural.X, size.Y / natural.Y);
            (min, size) = (min + (size - fitted) / 2, fitted);
        }

        var patch = UiAtlas.PatchOf(Sprite, Math.Max(size.X, size.Y) * pixelsPerUnit);
        quads.Add(new UiQuad(min, min + size * shown, patch.Part(Vector2.Zero, shown), Color.White));
    }

    private void AddSlices(List<UiQuad> quads, VectorSprite sprite, Vector2 min, Vector2 size, float pixelsPerUnit)
    {
        var edge = new Vector2(Math.Min(sprite.Border.X * BorderScale, Math.Min(size.X, size.Y) / 2));
        var cut = new Vector2(sprite.Border.X) / sprite.Rect.Size;
        var patch = UiAtlas.PatchOf(sprite, edge.X / Math.Min(cut.X, cut.Y) * pixelsPerUnit);
        ReadOnlySpan<Vector2> lines = [min, min + edge, min + size - edge, min + size];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var part = patch.Part(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
                quads.Add(new UiQuad(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y), part, Color.White));
            }
        }
    }
}
