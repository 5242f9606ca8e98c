/*
 * Shows the current planet and leads to the game or the settings; the no-ads offer can be opened
 * by button or after loading.
 */
namespace Zandora.Game;

/// <summary>The first screen after every load.</summary>
public sealed class MainMenuScreen : GameScreen
{
    public Label levelText = null!;
    public SceneObject? noAdsButtonObject;
    public SceneObject reviewButtons = null!;

    public override void Open()
    {
        base.Open();
        // The saved planet counts from 0, so 0 is shown as 1.
        levelText.Text = $"星球 {Save.GameData.currentPlanet + 1}";
        reviewButtons.SetActive(Remotes.Config.reviewButtons == 1);
    }

    public void StartGameButton()
    {
        Click(SoundManager.ButtonType.TapToStart);
        GameManager.I.StartGame(0);
    }

    public void SettingsButton()
    {
        Click(SoundManager.ButtonType.Settings);
        GameUI.I.OpenScreen(GameScreenType.Settings);
    }

    public void NoAdsButton() => GameUI.I.ShowNoAds();

    public void RefreshNoAdsButton()
    {
        // There is no no-ads button to refresh.
    }

    public IEnumerator ShowNoAdsDelay()
    {
        // The loading cover blocks input until its fade ends, so the offer waits until it can be
        // touched.
        yield return Wait.While(() => GameUI.I.LoadingScreen.IsBlocking);
        GameUI.I.ShowNoAds();
    }
}
