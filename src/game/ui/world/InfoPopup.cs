namespace Zandora.Game;

/// <summary>A small bubble that pops up with a line of text, over something in the world or on a panel.</summary>
public class InfoPopup : Component
{
    public UiRect rect = null!;
    public Label infoText = null!;
    public Label infoTitleText = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;

    public UiRect Rect => rect;

    public void Show(Action? callback) =>
        Show(rect.Transform.LocalPosition, rect.Transform.LocalRotation, rect.Transform.LocalScale, callback);

    /// <summary>Plays the bubble at a local pose. The callback runs at the end of this showing and of every later one.</summary>
    public void Show(Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        rect.Transform.LocalPosition = position;
        rect.Transform.LocalRotation = rotation;
        rect.Transform.LocalScale = scale;
        animator.SetTrigger(AnimHash.APPEAR);
        if (callback != null)
        {
            animatorEventHandler.AddCustomEvent("Finished", callback);
        }
    }

    public void Show(string text, Action? callback)
    {
        infoText.Text = text;
        Show(callback);
    }

    public void Show(string text, Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        infoText.Text = text;
        Show(position, rotation, scale, callback);
    }

    public void Show(string text, string titleText, Action? callback)
    {
        infoTitleText.Text = titleText;
        Show(text, callback);
    }

    public void Show(string text, string titleText, Vector3 position, Quaternion rotation, Vector3 scale, Action? callback)
    {
        infoTitleText.Text = titleText;
        Show(text, position, rotation, scale, callback);
    }
}
