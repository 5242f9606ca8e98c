namespace Zandora.Game;

/// <summary>Leads a button to the no-ads offer, until that has been earned.</summary>
public class NoAdsCaller : Component
{
    public void ShowNoAds()
    {
        if (!Purchaser.NoAdsPurchased)
            GameUI.I.ShowNoAds();
    }
}
