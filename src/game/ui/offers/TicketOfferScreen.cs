namespace Zandora.Game;

/// <summary>Offers a pack of reward tickets.</summary>
public sealed class TicketOfferScreen : SmallOfferScreen
{
    private bool openedFromInventory;

    public bool OpenedFromInventory
    {
        get => openedFromInventory;
        set => openedFromInventory = value;
    }

    /// <summary>The stall that throws the tickets once they are bought.</summary>
    public Offer? CurrentOffer { get; set; }

    protected override int Tickets => Remotes.Config.rewardTicketsTicketOffer;

    public void BuyOfferButton()
    {
        Click();
        GamePurchaser.I.BuyTicketOffer();
    }

    public string GetOfferPrice() => BuyLabel;

    protected override void Return(bool bought)
    {
        // Back in the backpack, its close button must lead to the game, not to this offer.
        GameUI.I.ReturnToPreviousScreen(openedFromInventory ? GameUI.I.GameplayScreen : null);
        openedFromInventory = false;
        if (bought && CurrentOffer != null)
        {
            CurrentOffer.Success(Tickets);
        }
    }
}
