/*
 * Decides which purchase buttons a refinery panel shows and writes their texts, both for the world
 * and for the rows given to the pop-ups. ToggleButtons sets buttonsEnabled and runs UpdateButtons,
 * which polls the videos, writes the prices, presents the buttons and then schedules the hiding or
 * calls HandOver. The products, requirements and maxAmount read here are set by UpdateProducts, so
 * that must run first. The pop-ups call back into the same press handlers as the buttons in the
 * world.
 */
namespace Zandora.Game;

// Which buttons show and what they say.
public partial class RefineryUI
{
    /// <summary>A buy button's height for each requirement.</summary>
    public float refineButtonRowSize = 200;

    /// <summary>A buy button's height beyond its rows.</summary>
    public float refineButtonPadding = 100;

    /// <summary>Whether the panel sells one purchase at a time.</summary>
    public bool showRefineSingleButton = true;
    public Animator refineSingleAnimator = null!;
    public Button refineSingleButton = null!;
    public UiRect refineSingleButtonRect = null!;
    public InfoPopup refineSingleInfoPopup = null!;
    public Label refineSingleTitleText = null!;
    public Label refineSinglePriceText = null!;

    /// <summary>Whether the panel sells all that the player can pay at once.</summary>
    public bool showRefineMaxButton = true;
    public Animator refineMaxAnimator = null!;
    public Button? refineMaxButton;
    public UiRect refineMaxButtonRect = null!;
    public InfoPopup refineMaxInfoPopup = null!;
    public Label refineMaxTitleText = null!;
    public Label refineMaxPriceText = null!;

    /// <summary>Whether the kind's rewarded video was ready at the last update.</summary>
    public bool showRefineAdButton = true;

    /// <summary>Whether a smart reward is still offered after the last tier.</summary>
    public bool ignoreMaxProductReached;
    public Animator refineAdAnimator = null!;
    public Button refineAdButton = null!;
    public UiRect refineAdButtonRect = null!;
    public SceneObject? watchAdLabelObject;
    public SceneObject? ticketLabelObject;
    public Label? ticketLabel;

    /// <summary>Whether the speed-up video was ready at the last update.</summary>
    public bool showSpeedUpAdButton = true;
    public Button? reSpeedUpAdButton;

    public InfoPopup refineAdInfoPopup = null!;
    public Label refineAdTitleText = null!;
    public Label? refineAdPriceText;

    public UpdateInfo updateInfo = new();
    public ManufacturingInfo manufactInfo = new();

    /// <summary>Tickets cannot stand in for videos in this edition.</summary>
    public readonly bool canUseTickets;

    /// <summary>
    /// Whether presses are accepted. It turns false at once on closing, while the buttons may stay
    /// visible until the delayed hide.
    /// </summary>
    private bool buttonsEnabled;
    /// <summary>
    /// The hide scheduled by a closing update. The next update cancels it; otherwise a panel
    /// reopened within the delay would lose its buttons.
    /// </summary>
    private Sequence? pendingHide;

    private bool ButtonsInWorld => _state == ShowState.None;

    private ProductInfo? Product => Data.GetProductsCurrent()?.FirstOrDefault();

    /// <summary>
    /// A smart reward was picked by ChooseSmartReward during UpdateProducts; otherwise the reward
    /// comes from the refinery's data, where null counts as nothing to offer.
    /// </summary>
    private ProductInfo[] AdReward => refinery.UseSmartRewardLogic ? adProducts : Data.GetProductsForAdCurrent() ?? [];

    private bool SellsSingle => showRefineSingleButton && Product != null && !SoldOut;

    private bool SellsMax => showRefineMaxButton && Product != null && !SoldOut;

    /// <summary>
    /// Needs a reward and a ready video. Where canUseSmartRewardLogic is set, reaching the last
    /// tier also ends the offer unless ignoreMaxProductReached is set; elsewhere the last tier
    /// makes no difference to this test.
    /// </summary>
    private bool OffersAd =>
        AdReward.Length > 0 && showRefineAdButton
        && !(Data.canUseSmartRewardLogic && !ignoreMaxProductReached && maxProductReached);

    public virtual void UpdateButtons()
    {
        RefreshTicketLabel();
        CoroutineExt.Stop(ref pendingHide, GameUI.I);
        // Read before WritePrices and Present, because both depend on OffersAd, which tests this
        // field.
        showRefineAdButton = SdkController.adReady(Data.GetRefineryAdsPlacement());
        showSpeedUpAdButton = SdkController.adReady(RefinerySpeedUp.Placement);
        WritePrices();

        Present(refineMaxButton, refineMaxAnimator, SellsMax);
        Present(refineSingleButton, refineSingleAnimator, SellsSingle);
        Present(refineAdButton, refineAdAnimator, OffersAd);

        // The speed-up stands with the player whether or not its video is ready; unready, it grants nothing.
        Switch(reSpeedUpAdButton, buttonsEnabled && ButtonsInWorld);
        if (!buttonsEnabled)
        {
            pendingHide = GameUI.I.StartDelayed(() => EnableButtons(false), PanelExt.HideDelay);
        }
        else if (SellsSingle)
        {
            HandOver();
        }
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (enable != buttonsEnabled || force)
        {
            // Passes the state before the change, so opening a closed panel passes false and
            // closing an open one passes true.
            SoundManager.I.RefineryPopUp(Data.refineryType, !maxProductReached, buttonsEnabled);
            buttonsEnabled = enable;
            UpdateButtons();
        }
    }

    public void EnableButtons(bool enable)
    {
        Switch(refineSingleButton, enable);
        Switch(refineMaxButton, enable);
        Switch(refineAdButton, enable);
        Switch(reSpeedUpAdButton, enable && ButtonsInWorld);
    }

    private static void Switch(Button? button, bool active)
    {
        if (button != null)
        {
            button.SceneObject.SetActive(active);
        }
    }

    private void Present(Button? button, Animator buttonAnimator, bool offered)
    {
        if (button == null)
        {
            return;
        }

        // While closing, an offered button is left as it is so that its animation can play, and
        // EnableButtons(false) switches it off after the delay. A button that is not offered goes
        // at once.
        if (!offered || buttonsEnabled)
        {
            button.SceneObject.SetActive(offered && ButtonsInWorld);
        }

        buttonAnimator.FollowVisible(buttonsEnabled);
    }

    /// <summary>Writes the texts of the buttons and of the pop-ups' rows.</summary>
    private void WritePrices()
    {
        // UpdateProducts also calls this while the panel is open, so without clearing, the rows
        // would pile up.
        manufactInfo.info.Clear();
        if (refineMaxButton != null)
        {
            // WritePrice needs a product, which SellsMax guarantees. When nothing is sold in bulk,
            // a blank row still takes the first place and carries the ismax mark.
            var row = SellsMax ? WritePrice(refineMaxButtonRect, refineMaxTitleText, refineMaxPriceText, maxAmount) : new();
            row.ismax = true;
            row.GetRes = Product is { } product ? WorldPopups.Icon(product.productData.spriteAsset) : "";
            manufactInfo.info.Add(row);
        }

        if (SellsSingle)
        {
            manufactInfo.info.Add(WritePrice(refineSingleButtonRect, refineSingleTitleText, refineSinglePriceText, 1));
        }

        if (OffersAd)
        {
            var reward = AdReward[0];
            refineAdTitleText.Text = reward.amount + WorldPopups.Icon(reward.productData.spriteAsset);
            updateInfo.titleAdInfo = manufactInfo.titleAdInfo = refineAdTitleText.Text;
        }
    }

    private ManufacturingItemInfo WritePrice(UiRect button, Label title, Label price, int purchases)
    {
        // Amounts are multiplied as double because maxAmount can reach 100,000: a cost of 50,000
        // times that is 5 billion, beyond the range of int.
        var row = new ManufacturingItemInfo
        {
            GetNum = PanelExt.Gain((double)Product!.amount * purchases),
            GetRes = WorldPopups.Icon(Product.productData.spriteAsset),
        };
        List<string> lines = [];
        foreach (var cost in requirements)
        {
            (row.UseNum, row.UseRes) = (PanelExt.Price((double)cost.amount * purchases), cost.Icon());
            lines.Add($"{row.UseNum} {row.UseRes}");
            price.Color = ColorOf(cost);
        }

        // With the default sizes, two requirements give 100 + 200 * 2 = 500, and a free product
        // gives 100.
        button.SizeDelta = button.SizeDelta with { Y = refineButtonPadding + refineButtonRowSize * requirements.Length };
        title.Text = $"{row.GetNum} {row.GetRes}";
        price.Text = string.Join('\n', lines);
        return row;
    }

    /// <summary>Offers the first-time hint and, unless the buttons are in the world, asks for their pop-up.</summary>
    private void HandOver()
    {
        // Reached only while the buttons are enabled and SellsSingle holds, so Product is not null
        // below. The single purchase and the video take a callback from the pop-up; the bulk
        // purchase takes none.
        updateInfo.actionAdBack = manufactInfo.actionAdBack = CallAction;
        updateInfo.actionUpdateBack = manufactInfo.actionmfBack = RefineSingleButtonBack;
        manufactInfo.actionmaxBack = RefineMaxButton;
        updateInfo.AdStr = manufactInfo.AdStr = Data.GetRefineryAdsPlacement();
        GameUI.I.ShowGuidanceScree(GuidanceItemType.提示窗口, Product!.productData.spriteAsset);
        if (_state == ShowState.装备升级)
        {
            GameUI.I.rescScreensCtr.ShowEquip(updateInfo);
        }
        else if (_state == ShowState.资源制造)
        {
            GameUI.I.rescScreensCtr.ShowManufacResourse(manufactInfo);
        }
    }

    /// <summary>
    /// Initialize also registers this for TicketCountChanged, so the count is rewritten without a
    /// full button update.
    /// </summary>
    private void RefreshTicketLabel()
    {
        ticketLabel?.Text = $"<sprite=\"TicketOverlay\" index=0>x{Save.GameData.rewardTickets}";
        ticketLabelObject?.SetActive(canUseTickets);
    }
}
