namespace Zandora.Engine;

/// <summary>Shows rich text. A text that is too large for its rectangle shrinks until it fits.</summary>
public sealed class Label : Graphic
{
    /// <summary>How far below the letters their outline is drawn, in ems; it reads as a shadow.</summary>
    private const float OutlineDrop = 0.035f;

    private readonly TextBlock block = new();
    private float laidWidth = float.NaN;

    public Label() => RaycastTarget = false;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    /// <summary>The height of a letter in canvas units.</summary>
    public float FontSize { get; set => Set(ref field, value); } = 32;

    /// <summary>Where the text sits in its rectangle: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = new(0.5f);

    /// <summary>The colour around the letters; none while it is transparent.</summary>
    public Color OutlineColor { get; set => Set(ref field, value); }

    /// <summary>The height of a line, in ems.</summary>
    public float LineSpacing { get; set => Set(ref field, value); } = 1.25f;

    /// <summary>Whether long lines break at the rectangle's width.</summary>
    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>Whether the rectangle takes the text's size (only its height, when the text wraps).</summary>
    public bool FitsText { get; set; }

    /// <summary>The size that the text takes before any shrinking.</summary>
    public Vector2 PreferredSize => Laid(UiRect.Rect.Width).Size;

    internal void FitRect()
    {
        if (!FitsText)
        {
            return;
        }

        var size = Wraps ? PreferredSize with { X = UiRect.SizeDelta.X } : Laid(0).Size;
        if (UiRect.SizeDelta != size)
        {
            UiRect.SizeDelta = size;
        }
    }

    protected override void Invalidate()
    {
        base.Invalidate();
        laidWidth = float.NaN;
    }

    protected override void Build(List<UiQuad> quads, Rect rect, float pixelsPerUnit)
    {
        var room = rect.Max - rect.Min;
        var size = Laid(room.X).Size;
        if (size.X <= 0 || room.X <= 0 || room.Y <= 0)
        {
            return;
        }

        // The air above the first line and below the last may spill over the rectangle.
        float inkHeight = Math.Max(1, size.Y - FontSize * (LineSpacing - 1));
        float scale = Math.Min(1, Math.Min(room.X / size.X, room.Y / inkHeight));
        float top = rect.Min.Y + (room.Y - size.Y * scale) * Alignment.Y + size.Y * scale;
        for (int pass = OutlineColor.A > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var piece in block.Pieces)
            {
                var lineStart = new Vector2(rect.Min.X + (room.X - piece.LineWidth * scale) * Alignment.X, top);
                AddPiece(quads, piece, lineStart + piece.Position * scale, piece.Size * scale, pixelsPerUnit, outline: pass == 0);
            }
        }
    }

    private void AddPiece(List<UiQuad> quads, in TextPiece piece, Vector2 pen, float em, float pixelsPerUnit, bool outline)
    {
        if (piece.Sprite is null && !char.IsWhiteSpace(piece.Letter))
        {
            var glyph = UiFont.GlyphOf(piece.Letter, em * pixelsPerUnit, outline);
            pen.Y -= outline ? OutlineDrop * em : 0;
            var color = outline ? OutlineColor : piece.Color ?? Color.White;
            quads.Add(
                new UiQuad(pen + glyph.Min * em, pen + glyph.Max * em, glyph.Patch, color, !outline && piece.Color is null));
        }
        else if (piece.Sprite is not null && !outline)
        {
            float side = TextPiece.SpriteSize * em;
            var min = pen + new Vector2(0.06f * em, UiFont.Middle * em - side / 2);
            var patch = UiAtlas.PatchOf(piece.Sprite, side * pixelsPerUnit);
            quads.Add(new UiQuad(min, min + new Vector2(side), patch, Color.White, Tinted: false));
        }
    }

    private TextBlock Laid(float width)
    {
        width = Wraps ? width : float.MaxValue;
        if (width != laidWidth)
        {
            laidWidth = width;
            block.Lay(Text, FontSize, LineSpacing, width);
        }

        return block;
    }
}
