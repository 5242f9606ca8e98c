/*
 * Freezes the game view behind the pause menu. Opening starts a sequence that waits out the
 * screen's toggle, draws the world camera once into a texture, shows it on the GameUI overlay and
 * switches the camera off. Closing reverses the last two steps, and the resume and back buttons
 * unpause the game before they go to the previous screen.
 */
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

    protected override void LateUpdate()
    {
        // A resized window would stretch the picture.
        if (overlay.Enabled && (snapshot!.Width != Screen.Width || snapshot.Height != Screen.Height))
        {
            TakeSnapshot();
        }
    }

    protected override void OnDestroy() => snapshot?.Release();

    private static void Resume(SoundManager.ButtonType click)
    {
        Click(click);
        GameManager.I.Unpause();
        GameUI.I.OpenPreviousScreen();
    }

    private void TakeSnapshot()
    {
        snapshot?.Release();
        var previousTarget = worldCamera.TargetTexture;
        worldCamera.TargetTexture = snapshot = new RenderTexture(Screen.Width, Screen.Height);
        // Drawn by hand, because on a resize the camera is already switched off.
        worldCamera.Render();
        // Left on the texture, the camera would keep drawing there after Close switches it on.
        worldCamera.TargetTexture = previousTarget;
        overlay.Sprite = new Sprite(snapshot) { Pivot = Vector2.Zero };
    }

    private IEnumerator FreezeWorld()
    {
        yield return Wait.While(() => Toggling);
        // The menu may have closed during the wait; freezing then would leave the camera off with
        // Close already past.
        if (Opened)
        {
            TakeSnapshot();
            overlay.Enabled = true;
            worldCamera.Enabled = false;
        }
    }
}
