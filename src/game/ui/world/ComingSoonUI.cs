/*
 * Shows and hides the sign through its object and animator, and answers a press with a random line
 * from a fixed list.
 */
namespace Zandora.Game;

/// <summary>The sign at the edge of the finished world, which answers back when pressed.</summary>
public class ComingSoonUI : Component
{
    private static readonly string[] Quips =
        ["Chill Out", "Patience, please!", "Stop it", "Hold on..", "We are working on it", "It's coming!"];

    public InfoPopup comingSoonInfoPopup = null!;
    public Animator comingSoonAnimator = null!;
    public AnimatorEventHandler comingSoonAnimatorEventHandler = null!;

    public void Show()
    {
        if (SceneObject.ActiveSelf)
        {
            // Only a sign that is already on gets the trigger; otherwise switching the object on
            // is all that is done.
            comingSoonAnimator.SetTrigger(AnimHash.SHOW);
        }
        else
        {
            SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// The object itself is not switched off here, so a later Show may take the trigger path.
    /// </summary>
    public void Hide() => comingSoonAnimator.SetTrigger(AnimHash.HIDE);

    [CalledByEvent]
    public void ComingSoonButton() => comingSoonInfoPopup.Show(Quips[Rng.Range(0, Quips.Length)], null);
}
