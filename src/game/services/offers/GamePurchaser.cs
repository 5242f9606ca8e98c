namespace Zandora.Game;

/// <summary>Sells the offers for rewarded videos: one count is shared by all, and its tenth video grants an offer.</summary>
public class GamePurchaser : Purchaser
{
    private const int VideosPerOffer = 10;

    public static GamePurchaser I { get; private set; } = null!;

    public void BuyNoAds() => BuyProduct(this, PeloraApp.NoAdsOffer, PurchasedNoAds, null);

    public void BuyTicketOffer() => BuyProduct(this, PeloraApp.TicketOffer, PurchasedTicketOffer, null);

    public void BuySpecialOffer(SpecialOfferTier offerTier)
    {
        string? productId = offerTier switch
        {
            SpecialOfferTier.Starter => PeloraApp.StarterOffer,
            SpecialOfferTier.Adventurers => PeloraApp.AdventurersOffer,
            SpecialOfferTier.Pirates => PeloraApp.PiratesOffer,
            _ => null,
        };
        if (productId != null)
            BuyProduct(this, productId, PurchasedSpecialOffer, null);
    }

    /// <summary>Plays one video towards a product. The buyer and the failure action are not used.</summary>
    public void BuyProduct(Component buyer, string productId, Action<string> completeAction, Action<string>? failAction) =>
        SdkController.creatVideoAD("level_win_mfzs", () =>
        {
            AppData.Instance.videoNum_spe++;
            GameUI.I.SpecialOfferScreen.SetAdButton();
            if (AppData.Instance.videoNum_spe < VideosPerOffer)
                return;

            completeAction(productId);
            AppData.Instance.videoNum_spe = 0;
        });

    public void PurchasedNoAds(string productId)
    {
        Save.GameData.AddTicket(Remotes.Config.rewardTicketsNoAds);
        ApplyNoAds(true);
        GameUI.I.NoAdsOfferScreen.CloseThankYou();
    }

    public void PurchasedTicketOffer(string productId) => Save.GameData.AddTicket(Remotes.Config.rewardTicketsTicketOffer);

    public void PurchasedSpecialOffer(string productId) => GameUI.I.SpecialOfferScreen.Success();

    /// <summary>The lasting effects of the no-ads offer. It ends the ad breaks, not the channel's ads.</summary>
    public void ApplyNoAds(bool justBought)
    {
        Sdks.Publisher.Premium = true;
        SaveNoAds();
        Save.GameData.showedNoAds = true;
        Save.GameData.Save();
    }

    protected override void OnCreate()
    {
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        SceneObject.KeepAcrossScenes();
    }

    [OnLaunch]
    private static void ResetStatics() => I = null!;
}
