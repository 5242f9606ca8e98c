namespace Zandora.Game;

/// <summary>The pause menu. Behind it the world is a still picture, so nothing is drawn anew while it shows.</summary>
public sealed class PauseScreen : GameScreen
{
    private Image overlay = null!;
    private Camera worldCamera = null!;
    private RenderTexture? snapshot;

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

    protected override void OnDestroy() => snapshot?.Release();

    private static void Resume(SoundManager.ButtonType click)
    {
        Click(click);
        GameManager.I.Unpause();
        GameUI.I.OpenPreviousScreen();
    }

    private RenderTexture TakeSnapshot()
    {
        snapshot?.Release();
        var previousTarget = worldCamera.TargetTexture;
        worldCamera.TargetTexture = snapshot = new RenderTexture(Screen.Width, Screen.Height);
        worldCamera.Render();
        worldCamera.TargetTexture = previousTarget;
        return snapshot;
    }

    private IEnumerator FreezeWorld()
    {
        yield return Wait.While(() => Toggling);
        if (Opened)
        {
            overlay.Sprite = new Sprite(TakeSnapshot()) { Pivot = Vector2.Zero };
            overlay.Enabled = true;
            worldCamera.Enabled = false;
        }
    }
}
