namespace Zandora.Engine;

/// <summary>Places the active children of its rectangle, in their order.</summary>
public abstract class UiLayout : UiComponent
{
    /// <summary>The children being placed.</summary>
    protected readonly List<UiRect> items = [];

    /// <summary>The space kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather in spare room: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether the rectangle takes the size of its children and padding.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places a rectangle and everything active below it that can be seen or pressed.</summary>
    internal static void Arrange(UiRect node, Rect parent)
    {
        // A layout above places its items itself.
        if (node.Orientation is { } orientation && node.ParentRect?.Layout is null)
        {
            orientation.Apply();
        }

        node.Layout?.Apply();
        (node.Graphic as Label)?.FitRect();
        node.Place(parent);
        if (node.Group is { Alpha: 0, BlocksRaycasts: false })
        {
            return;
        }

        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (ActiveRect(children[i]) is { } child)
            {
                Arrange(child, node.Placed);
            }
        }
    }

    internal static UiRect? ActiveRect(Transform transform) => transform.SceneObject.ActiveSelf ? transform.Get<UiRect>() : null;

    /// <summary>The size that the items take together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Places the items in a block of the measured size.</summary>
    protected abstract void PlaceItems(Vector2 topLeft, Vector2 block);

    /// <summary>Puts an item's top-left corner at an offset from this rectangle's lower-left corner.</summary>
    protected static void Put(UiRect item, Vector2 topLeft)
    {
        var position = topLeft + item.SizeDelta * (item.Pivot - Vector2.UnitY);
        if (item.AnchorMin != Vector2.Zero || item.AnchorMax != Vector2.Zero || item.AnchoredPosition != position)
        {
            item.AnchorMin = item.AnchorMax = Vector2.Zero;
            item.AnchoredPosition = position;
        }
    }

    protected override void OnEnable() => UiRect.Layout = this;

    protected override void OnDisable() => UiRect.Layout = null;

    private void Apply()
    {
        var block = Fit();
        var spare = UiRect.Size - 2 * Padding - block;
        PlaceItems(Padding + spare * Alignment + new Vector2(0, block.Y), block);
    }

    /// <summary>Gathers and measures the items, after letting those that size themselves do so.</summary>
    private Vector2 Fit()
    {
        items.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (ActiveRect(children[i]) is { IgnoresLayout: false } child)
            {
                if (child.Layout is { FitsContent: true } inner)
                {
                    inner.Fit();
                }

                (child.Graphic as Label)?.FitRect();
                items.Add(child);
            }
        }

        var block = Measure();
        if (FitsContent && UiRect.SizeDelta != block + 2 * Padding)
        {
            UiRect.SizeDelta = block + 2 * Padding;
        }

        return block;
    }
}
