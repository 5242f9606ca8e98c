namespace Zandora.Game;

/// <summary>A full-screen panel with a text that swallows all input while it is shown.</summary>
public class InteractivityBlocker : Component
{
    private const float CloseDuration = 0.25f;

    public Animator animator = null!;
    public Label blockerText = null!;

    public void Show(string blockerText)
    {
        SceneObject.SetActive(true);
        this.blockerText.Text = blockerText;
    }

    public void Hide()
    {
        animator.SetTrigger(AnimHash.CLOSE);
        GameUI.I.StartDelayed(() => SceneObject.SetActive(false), CloseDuration, realtime: true);
    }
}
