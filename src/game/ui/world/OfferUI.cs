/*
 * Shows the stall's button only while its ad placement is ready and the stored video count is at
 * most 10, and passes a press on to the offer given to Initialize.
 */
namespace Zandora.Game;

/// <summary>The button of an offer stall.</summary>
public class OfferUI : Component
{
    private const int VideosPerOffer = 10;

    public Button? offerButton;
    public Animator offerButtonAnimator = null!;
    public Label offerTitleText = null!;
    public Label offerButtonText = null!;
    public Label offerDescriptionText = null!;

    private Offer offer = null!;
    private bool buttonsEnabled = true;

    public void Initialize(Offer offer)
    {
        this.offer = offer;
        ToggleButtons(false, true);
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (enable == buttonsEnabled && !force)
        {
            return;
        }

        // Stores the outcome, not the request: if the ad is not ready this stays false, so a later
        // unforced call with true tries again.
        buttonsEnabled = enable && SdkController.adReady("level_win_mfzs") && AppData.Instance.videoNum_spe <= VideosPerOffer;
        if (offerButton != null)
        {
            offerButtonAnimator.FollowVisible(buttonsEnabled);
        }
    }

    [CalledByEvent]
    public void ShowOfferButton() => offer.ShowOffer();

    public void RefreshOfferButton()
    {
        // The button shows no price in this edition.
    }
}
