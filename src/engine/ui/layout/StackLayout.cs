/*
 * Measures its items as one line and then places them by moving a top-left corner along it, with y
 * pointing up.
 */
namespace Zandora.Engine;

/// <summary>Lines children up from left to right, or from top to bottom. They keep their own sizes.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    protected override Vector2 Measure()
    {
        Vector2 sum = Vector2.Zero, largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.SizeDelta;
            largest = Vector2.Max(largest, item.SizeDelta);
        }

        // Widths of 40 and 60 with a spacing of 10 make 110. Max keeps an empty stack from
        // counting a negative gap.
        float gaps = Spacing * Math.Max(0, items.Count - 1);
        return Vertical ? new Vector2(largest.X, sum.Y + gaps) : new Vector2(sum.X + gaps, largest.Y);
    }

    protected override void PlaceItems(Vector2 topLeft, Vector2 block)
    {
        foreach (var item in items)
        {
            var spare = block - item.SizeDelta;
            // Alignment works across the line only. With 20 spare in height, an Alignment.Y of 1
            // moves an item by 0, 0.5 by -10 and 0 by -20.
            Put(item, topLeft + (Vertical ? new Vector2(spare.X * Alignment.X, 0) : new Vector2(0, spare.Y * (Alignment.Y - 1))));
            topLeft += Vertical ? new Vector2(0, -item.SizeDelta.Y - Spacing) : new Vector2(item.SizeDelta.X + Spacing, 0);
        }
    }
}
