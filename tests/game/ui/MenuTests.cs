/*
 * Drives the main menu, the settings, the pause screen and the ways out of a level by simulated
 * taps and named presses, then checks the outcome on the game's static instances. Tests of the
 * menu start from a fresh launch, while the pause and on-top screens start from `Overlay.Play`,
 * which is already in play. Those latter tests end in `AssertPlayable`, so a screen that closes
 * but leaves time stopped or input blocked still fails. The `using` on the game ends the run with
 * the test.
 */
namespace Zandora.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Read anew at every use, so after a restart it yields the current instance and not one kept
    /// from the old run.
    /// </summary>
    private static GameUI Ui => GameUI.I;

    /// <summary>
    /// The last two values are fractions of the window: (0.5, 0.9) of 1280 by 720 is the point
    /// (640, 648). The third case covers a portrait window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 0.9f)]
    [InlineData(1280, 720, 0.98f, 0.02f)]
    [InlineData(540, 960, 0.5f, 0.18f)]
    public void AClickAnywhereOffTheButtonsStartsPlay(int width, int height, float x, float y)
    {
        using var game = TestGame.Launch(new TestSetup { Size = (width, height) });
        Assert.Equal("星球 1", Ui.MainMenuScreen.levelText.Text);

        game.Tap(Screen.Size * new Vector2(x, y));
        game.RunUntil(() => GameManager.I.GameStarted, timeout: 2);

        Assert.Equal(GameScreenType.Gameplay, Overlay.CurrentScreen);
        // A fresh launch plays the first level, where the backpack, task bar and item panel are
        // still held back.
        Assert.Null(game.Reachable("Backpack"));
        Assert.False(Ui.taskBar.SceneObject.ActiveSelf);
        Assert.False(Ui.GameplayScreen.inventoryItemPanel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void SettingsAreAppliedAtOnceAndKeptOverARestart()
    {
        using var game = TestGame.Launch();
        game.Press("Settings");
        game.Run(0.5f);
        // Both values are noted before any toggle, since the checks expect their opposites. `1 -
        // tier` is a flip only for tiers 0 and 1.
        int tier = Quality.Level;
        bool haptics = Save.SettingsData.hapticsEnabled;

        game.Press("MusicVolume");
        game.Press("ToggleSound");
        game.Press("ToggleGraphics");
        game.Press("ToggleHaptics");
        Assert.Equal(1 - tier, Quality.Level);
        game.Restart(play: false);
        game.Press("Settings");

        // Looked up after the restart, because the settings page of the earlier run went with it.
        var content = game.Find<SettingsContent>();
        Assert.Equal(0.5f, content.musicSlider.Value, 0.02f);
        Assert.Equal(0, content.soundSlider.Value);
        Assert.True(content.soundDisabledIcon.SceneObject.ActiveSelf);
        Assert.Equal(1 - tier, Quality.Level);
        Assert.Equal(!haptics, content.hapticsEnabledIcon.SceneObject.ActiveSelf);

        // The new run applies them too, not just shows them.
        var mix = SoundManager.I.settings;
        // The slider position goes through the volume curve before it reaches the mixer, so the
        // expected level is the curve's value and not 0.5 itself.
        Assert.Equal(mix.volumeCurve.Evaluate(content.musicSlider.Value), mix.masterMix.GetFloat(mix.music), 0.01f);
        Assert.Equal(Mixer.Muted, mix.masterMix.GetFloat(mix.sounds));
        Assert.Equal(!haptics, Kalvex.Vibration.Enabled);

        game.Press("MainMenu");
        Assert.Equal(GameScreenType.MainMenu, Overlay.CurrentScreen);
    }

    [Fact]
    public void UnmutingRestoresTheVolumeOrFallsBackToAQuietOne()
    {
        using var game = TestGame.Launch();
        game.Press("Settings");
        game.Run(0.5f);
        var slider = game.Find<SettingsContent>().musicSlider;

        game.Press(slider);
        game.Press("ToggleMusic");
        game.Press("ToggleMusic");
        Assert.Equal(0.5f, slider.Value, 0.02f);

        // Ending 300 pixels left of the middle mutes the music by dragging, which leaves no
        // audible volume to restore. The toggle then has to give 0.2, not the 0.5 of the first
        // half.
        game.Drag(slider.UiRect.ScreenCenter(), slider.UiRect.ScreenCenter() - new Vector2(300, 0));
        Assert.True(Save.SettingsData.musicMuted);
        game.Press("ToggleMusic");
        Assert.Equal((0.2f, false), (Save.SettingsData.musicVolume, Save.SettingsData.musicMuted));
    }

    [Fact]
    public void PauseFreezesTheWorldAndADoubleClickOnResumeDoesNotReopenIt()
    {
        using var game = Overlay.Play();
        var camera = CameraManager.I.WorldCamera.Camera;
        game.Press("Pause");
        game.Run(0.5f);
        Assert.Equal((0, false, true), (Time.Scale, camera.Enabled, Ui.Overlay.Enabled));

        // The position is kept because the second tap must land on the same spot after the first
        // has closed the screen.
        var resume = game.Reachable("Resume")!.UiRect.ScreenCenter();
        game.Tap(resume);
        game.Tap(resume);

        Assert.Equal((true, false), (camera.Enabled, Ui.Overlay.Enabled));
        game.AssertPlayable();
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("TryAgain")]
    [InlineData("Continue")]
    public void EachWayOutOfALevelLeadsToARunningMenu(string button)
    {
        using var game = TestGame.OnLevel(0);
        var old = GameManager.I;
        // Each action only brings up the screen that holds the button; the press that follows does
        // the leaving.
        Action leave = button switch
        {
            "Restart" => () => game.Press("Pause"),
            "TryAgain" => () => old.GameOver(0),
            _ => () => old.LevelComplete(0),
        };

        leave();
        game.Press(button);
        // `old` is not reassigned, so it equals null only once its manager has been destroyed.
        // Waiting for that first ties the menu found next to the new run.
        game.RunUntil(() => old == null);
        game.WaitForMenu();

        Assert.Equal((GameScreenType.MainMenu, 1), (Overlay.CurrentScreen, Time.Scale));
        Assert.False(Ui.LoadingScreen.IsBlocking);
    }

    [Theory]
    [InlineData(GameScreenType.RateUs, "Rate")]
    [InlineData(GameScreenType.RateUs, "RateLater")]
    [InlineData(GameScreenType.NoAdsOffer, "CloseNoAds")]
    [InlineData(GameScreenType.TicketOffer, "CloseTickets")]
    public void AScreenOnTopReturnsToTheGame(GameScreenType type, string button)
    {
        using var game = Overlay.Play();
        Ui.OpenScreen(type, onTopOfCurrent: true);
        game.Press(button);
        game.RunUntil(() => Overlay.CurrentScreen == GameScreenType.Gameplay, timeout: 3);
        game.AssertPlayable();
    }
}
