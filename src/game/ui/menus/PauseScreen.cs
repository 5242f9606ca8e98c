namespace Zandora.Game;

/// <summary>The pause menu. Behind it the world is a still picture, so nothing is drawn anew while it shows.</summary>
public sealed class PauseScreen : GameScreen
{
    private Image overlay = null!;
    private Camera worldCamera = null!;

    public override void Initialize()
    {
        base.Initialize();
        overlay = GameUI.I.Overlay;
        worldCamera = CameraManager.I.WorldCamera.Camera;
    }

    public override void Open()
    {
        base.Open();
        StartSequence(FreezeWorld());
    }

    public override void Close()
    {
        base.Close();
        worldCamera.Enabled = true;
        overlay.Enabled = false;
    }

    public void ResumeButton() => Resume(SoundManager.ButtonType.Default);

    public void BackButton() => Resume(SoundManager.ButtonType.Back);

    public void RestartButton()
    {
        Click();
        GameManager.I.RestartScene("", null);
    }

    public void OpenDebugPanel() => GameUI.I.DebugPanel.OpenPanel();

    private static void Resume(SoundManager.ButtonType click)
    {
        Click(click);
        GameManager.I.Unpause();
        GameUI.I.OpenPreviousScreen();
    }

    private IEnumerator FreezeWorld()
    {
        yield return Wait.While(() => Toggling);
        if (Opened)
        {
            overlay.Sprite = worldCamera.Snapshot();
            overlay.Enabled = true;
            worldCamera.Enabled = false;
        }
    }
}
