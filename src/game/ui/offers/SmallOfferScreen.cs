/*
 * Runs the shared life of a small offer: Open pauses the game and fills the labels, and both ways
 * of closing go through Leave, which plays an animation, unpauses and calls Return. Subclasses
 * supply the ticket count and may override Return to add what follows a purchase.
 */
namespace Zandora.Game;

/// <summary>A pausing offer with one buy button, opened on top of another screen.</summary>
public abstract class SmallOfferScreen : GameScreen
{
    protected const string BuyLabel = "BUY";

    public Animator animator = null!;
    public Label ticketCountLabel = null!;
    public Label buyButtonLabel = null!;

    private bool buttonsEnabled = true;

    protected abstract int Tickets { get; }

    public override void Open()
    {
        GameManager.I.Pause();
        ticketCountLabel.Text = $"x{Tickets}";
        buyButtonLabel.Text = BuyLabel;
        buttonsEnabled = true;
        base.Open();
    }

    public override void Close() => Leave(bought: false);

    public void CloseThankYou() => Leave(bought: true);

    public void BackButton()
    {
        Click(SoundManager.ButtonType.Back);
        Close();
    }

    protected virtual void Return(bool bought) => GameUI.I.ReturnToPreviousScreen(null);

    private void Leave(bool bought)
    {
        if (Opened && buttonsEnabled)
        {
            // Both flags drop before the sequence starts, so a second call cannot unpause or
            // return twice.
            Opened = buttonsEnabled = false;
            GameUI.I.StartSequence(LeaveSequence(bought));
        }
    }

    private IEnumerator LeaveSequence(bool bought)
    {
        if (bought)
        {
            // Real time, since the game is paused. Leaving takes 1.5 + 0.167 seconds after a
            // purchase, 0.2 without one.
            yield return Wait.RealSeconds(1.5f);
        }

        animator.SetTrigger(bought ? AnimHash.CLOSE_THANK_YOU : AnimHash.CLOSE);
        yield return Wait.RealSeconds(bought ? 0.167f : 0.2f);
        GameManager.I.Unpause();
        Return(bought);
    }
}
