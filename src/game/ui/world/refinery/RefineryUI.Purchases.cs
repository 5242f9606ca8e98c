/*
 * Handles presses from the world and from the pop-ups' callbacks, and ignores them while
 * buttonsEnabled is false. The single and bulk purchases meet in Buy, which either refuses or
 * passes the requirements and a count to the refinery. The video button grants its reward later,
 * through a callback.
 */
using Kalvex;

namespace Zandora.Game;

// What the buttons do.
public partial class RefineryUI
{
    [CalledByEvent]
    public void RefineSingleButton() => Buy(all: false, refineSingleAnimator, refineSingleInfoPopup);

    [CalledByEvent]
    public void RefineMaxButton() => Buy(all: true, refineMaxAnimator, refineMaxInfoPopup);

    [CalledByEvent]
    public void RefineAdButton()
    {
        if (!buttonsEnabled)
        {
            return;
        }

        Acknowledge(refineAdAnimator);
        // Kept in a local because UpdateProducts may pick another random reward while the video
        // plays; the player gets the one that was offered.
        var reward = AdReward;
        Remotes.ShowRewarded(
            Data.GetRefineryAdsPlacement(),
            () => refinery.Refined(reward, 1, dequeue: false, forAd: true, updateAmountQueued: true),
            () => refineAdInfoPopup.Show(null));
    }

    [CalledByEvent]
    public void SpeedUpAdButton()
    {
        if (buttonsEnabled)
        {
            Vibration.Vibrate(HapticTypes.LightImpact, false);
            RefinerySpeedUp.OfferForVideo();
        }
    }

    public void RefineSingleButtonBack(Action? back)
    {
        RefineSingleButton();
        back?.Invoke();
    }

    /// <summary>
    /// The pop-up's callback runs before the video is requested, whereas RefineSingleButtonBack
    /// buys first and calls back afterwards.
    /// </summary>
    public void CallAction(Action? callback)
    {
        callback?.Invoke();
        RefineAdButton();
    }

    private void Buy(bool all, Animator button, InfoPopup refusal)
    {
        if (!buttonsEnabled)
        {
            return;
        }

        if (!resourcesAvailable)
        {
            refusal.Show(null);
            SDKUseUI.Instance.creatShowTips("资源不足");
            return;
        }

        SoundManager.I.ThrowResource(all);
        Acknowledge(button);
        refinery.Refine(refinery.Level.Player, requirements, all ? maxAmount : 1);
    }

    private void Acknowledge(Animator button)
    {
        Vibration.Vibrate(HapticTypes.LightImpact, false);
        if (!Data.refiningDisablesButtons)
        {
            button.SetTrigger(AnimHash.POP);
        }
    }
}
