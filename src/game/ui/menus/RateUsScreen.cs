/*
 * Marks the rating request as shown as soon as it opens, whatever the player answers, and plays
 * one of two closing animations before returning to the previous screen. Both ways out meet in
 * Leave.
 */
namespace Zandora.Game;

/// <summary>Asks for a rating in the store. It is opened on top of another screen.</summary>
public sealed class RateUsScreen : GameScreen
{
    public Animator animator = null!;

    public override void Open()
    {
        base.Open();
        Remotes.TrackRateUs();
        Save.GameData.showedRateUs = true;
        Save.GameData.Save();
    }

    public override void Close() => Leave(AnimHash.CLOSE, before: 0, after: 0.15f);

    public void RateButton()
    {
        Click();
        Application.OpenUrl($"market://details?id={PeloraApp.Identifier}");
        // Takes 0.25 + 1.7 = 1.95 seconds in all.
        Leave(AnimHash.CLOSE_THANK_YOU, before: 0.25f, after: 1.7f);
    }

    private void Leave(int trigger, float before, float after)
    {
        if (Opened)
        {
            // Cleared before the sequence starts, so that a further call during the animation
            // starts no second one.
            Opened = false;
            GameUI.I.StartSequence(LeaveSequence(trigger, before, after));
        }
    }

    private IEnumerator LeaveSequence(int trigger, float before, float after)
    {
        if (before > 0)
        {
            yield return Wait.Seconds(before);
        }

        animator.SetTrigger(trigger);
        yield return Wait.Seconds(after);
        GameUI.I.ReturnToPreviousScreen(null);
    }
}
