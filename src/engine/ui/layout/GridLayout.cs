namespace Zandora.Engine;

/// <summary>Gives children one size and sets them out in rows, from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>The gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Stride => CellSize + Spacing;

    private int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((UiRect.Size.X - 2 * Padding.X + Spacing.X) / Stride.X));

    protected override Vector2 Measure()
    {
        int perRow = PerRow;
        var cells = new Vector2(Math.Min(perRow, items.Count), (items.Count + perRow - 1) / perRow);
        return Vector2.Max(Vector2.Zero, cells * Stride - Spacing);
    }

    protected override void PlaceItems(Vector2 topLeft, Vector2 block)
    {
        int perRow = PerRow;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].SizeDelta != CellSize)
            {
                items[i].SizeDelta = CellSize;
            }

            Put(items[i], topLeft + new Vector2(i % perRow, -(i / perRow)) * Stride);
        }
    }
}
