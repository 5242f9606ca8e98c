namespace Zandora.Game;

/// <summary>The backpack's count of reward tickets.</summary>
public sealed class TicketInventoryItem : Component
{
    public UiRect rectTransform = null!;
    public Label countLabel = null!;

    public void Refresh() => countLabel.Text = $"{Save.GameData.rewardTickets}";

    public void SetToPoint(ResourceInventoryPoint point) => point.Take(rectTransform);

    public void ButtonPressed()
    {
        // This edition sells no tickets from the backpack.
    }

    protected override void OnStart() => EventManager.Events.TicketCountChanged.Add(Refresh);
}
