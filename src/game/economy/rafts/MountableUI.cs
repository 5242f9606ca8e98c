/*
 * Shows one button whose label and effect both follow mountable.Active. Initialize hides it,
 * ToggleButtons fades it in or out, and Mount switches the raft's state and then rewrites the
 * label.
 */
namespace Zandora.Game;

/// <summary>The button over a raft, which boards it or leaves it.</summary>
public class MountableUI : MountableComponent
{
    private const string BoardText = "乘船";
    private const string LeaveText = "下船";

    public Canvas canvas = null!;
    public SceneObject? mountButton;
    public Animator mountButtonAnimator = null!;
    public Label mountButtonText = null!;
    public Mountable mountable = null!;
    public bool buttonsEnabled;

    public override void Initialize(Mountable mountable)
    {
        base.Initialize(mountable);
        this.mountable = mountable;
        // Forced, because buttonsEnabled already starts as false and the label would otherwise
        // stay unset.
        ToggleButtons(false, true);
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (buttonsEnabled == enable && !force)
            return;
        buttonsEnabled = enable;
        UpdateText();
        // Force doesn't pass this check: a trigger is set only on a visible object whose animator
        // is in the other state.
        if (mountButton == null || !mountButton.ActiveInHierarchy || mountButtonAnimator.GetBool(AnimHash.VISIBLE) == enable)
            return;
        mountButtonAnimator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
        mountButtonAnimator.SetBool(AnimHash.VISIBLE, enable);
    }

    public void Mount()
    {
        mountButtonAnimator.SetTrigger(AnimHash.POP);
        if (mountable.Active)
            mountable.Deactivate();
        else
            mountable.Activate(LevelManager.I.CurrentLevel.Player);
        UpdateText();
    }

    private void UpdateText() => mountButtonText.Text = mountable.Active ? LeaveText : BoardText;
}
