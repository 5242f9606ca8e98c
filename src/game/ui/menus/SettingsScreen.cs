/*
 * Handles the ways out of the settings and the consent button. Both leaving buttons open the main
 * menu directly, not the previous screen, and differ only in their click sound.
 */
namespace Zandora.Game;

/// <summary>The screen around <see cref="SettingsContent"/>, opened from the main menu.</summary>
public sealed class SettingsScreen : GameScreen
{
    public SceneObject? withdrawConsentButton;

    public override void Open()
    {
        base.Open();
        // The button is optional; where present, its visibility is decided anew at each opening.
        if (withdrawConsentButton != null)
        {
            withdrawConsentButton.SetActive(Remotes.RequireGDPR);
        }
    }

    public void BackButton() => LeaveToMenu(SoundManager.ButtonType.Back);

    public void MainMenuButton() => LeaveToMenu(SoundManager.ButtonType.Default);

    public void WithdrawConsent() => Remotes.WithdrawConsent();

    public void OpenDebugPanel() => GameUI.I.DebugPanel.OpenPanel();

    private static void LeaveToMenu(SoundManager.ButtonType click)
    {
        Click(click);
        GameUI.I.OpenScreen(GameScreenType.MainMenu);
    }
}
