namespace Zandora.Game;

/// <summary>The place of one cell on a page of the backpack.</summary>
public sealed class ResourceInventoryPoint : Component
{
    public UiRect rectTransform = null!;

    public ResourceInventoryPage Page { get; set; } = null!;

    public void Setup(ResourceInventoryPage page) => Page = page;

    /// <summary>Moves a cell to this place.</summary>
    public void Take(UiRect cell)
    {
        cell.Transform.SetParent(Page.Transform, false);
        cell.Transform.LocalScale = Vector3.One;
        cell.AnchoredPosition = rectTransform.AnchoredPosition;
    }
}
