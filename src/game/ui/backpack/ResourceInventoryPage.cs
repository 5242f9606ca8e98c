/*
 * Holds the cell places of one page, which the screen's SetupPage creates and appends in slot
 * order.
 */
namespace Zandora.Game;

/// <summary>One page of the backpack.</summary>
public sealed class ResourceInventoryPage : Component
{
    public UiRect rectTransform = null!;

    public List<ResourceInventoryPoint> PagePoints { get; private set; } = [];

    public void SetPoints(List<ResourceInventoryPoint> points) => PagePoints = points;
}
