/*
 * Records the first showing of the no-ads offer and passes the purchase to GamePurchaser; pausing,
 * labels and closing come from the base class.
 */
namespace Zandora.Game;

/// <summary>Offers the end of ad breaks, with some tickets.</summary>
public sealed class NoAdsOfferScreen : SmallOfferScreen
{
    protected override int Tickets => Remotes.Config.rewardTicketsNoAds;

    public override void Open()
    {
        // Later openings skip the write.
        if (!Save.GameData.showedNoAds)
        {
            Save.GameData.showedNoAds = true;
            Save.GameData.Save();
        }

        base.Open();
    }

    public void BuyRemoveAdsButton()
    {
        Click();
        GamePurchaser.I.BuyNoAds();
    }

    public string GetNoAdsPrice() => BuyLabel;
}
