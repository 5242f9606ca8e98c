namespace Zandora.Game;

/// <summary>A full-screen pop-up that shows a refinery's buttons while the game is paused.</summary>
public abstract class RefineryPopup : Component
{
    /// <summary>A level beyond every placement's level rule.</summary>
    private const int AnyLevel = 999;

    public Button Closebtn = null!;
    public Button adAwakebtn = null!;
    public Label adAwakebtnText = null!;

    protected override void OnCreate() => Closebtn.OnClick.Add(Dismiss);

    /// <summary>Clears the flag by which the pop-up queue knows that this pop-up is showing.</summary>
    protected abstract void OnClosing();

    protected void ShowAdOffer(string text, string placement)
    {
        adAwakebtnText.Text = text;
        adAwakebtn.SceneObject.SetActive(SdkController.adReady(placement));
    }

    protected void Close()
    {
        GameManager.I.Unpause();
        OnClosing();
        SceneObject.SetActive(false);
        SdkController.creatYsAD(false);
        QueueManager.I.ShowQueueActionScreens();
    }

    private void Dismiss()
    {
        Close();
        SdkController.creatAd("game_fail", AnyLevel);
    }
}
