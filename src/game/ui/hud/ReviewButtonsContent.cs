namespace Zandora.Game;

/// <summary>The row of offer buttons that store reviewers see. None of them leads anywhere in this edition.</summary>
public sealed class ReviewButtonsContent : Component
{
    public void NoAdsButton() => GameUI.I.ShowNoAds();

    public void TicketOfferButton() => GameUI.I.ShowTicketOffer(null);

    public void StarterPackButton()
    {
        // Packs are sold at their stalls only.
    }

    public void AdventurersPackButton()
    {
        // Packs are sold at their stalls only.
    }

    public void PiratesPackButton()
    {
        // Packs are sold at their stalls only.
    }
}
