/*
 * Builds the main menu page, with its logo, start prompt, settings button and review offers, and
 * hands the level label and the review row to MainMenuScreen.
 */
namespace Zandora.Content;

/// <summary>The title over the planet. The whole window is its start button.</summary>
internal static class MainMenuPage
{
    public static void Build(GameUI ui)
    {
        var menu = ui.Page<MainMenuScreen>(GameScreenType.MainMenu);
        // It is added first, so the widgets that follow lie in front of it and the settings button
        // gets its own presses.
        menu.HiddenButton("Start", menu.StartGameButton);
        Logo.Build(menu).With(new OrientedPlacement
        {
            Landscape = (Anchor.Top, new Vector2(0, -110)),
            Portrait = (Anchor.Top, new Vector2(0, -230)),
        });

        var prompt = menu.Area("Prompt", 400, 130);
        prompt.With(new OrientedPlacement
        {
            Landscape = (Anchor.Bottom, new Vector2(0, 112)),
            Portrait = (Anchor.Bottom, new Vector2(0, 220)),
        });
        var plate = prompt.Picture("Planet", Shapes.Pill, 200, 50, Theme.Glass).At(0, 40);
        plate.Icon("Planet", 58).At(Anchor.Left, 18);
        // The icon's centre is 18 from the plate's left end and its half width is 29, so it ends
        // at 47. The inset of 46 starts the number there.
        menu.levelText = plate.Caption("Number", "", 30, Theme.Gold).Stretched(46, 0, 10, 0);
        prompt.Caption("Invitation", "点击开始", 50).At(0, -28).Sized(400, 70).Animated(PanelAnimations.Pulse);

        menu.IconButton("Settings", "Settings", 80, Theme.Blue, menu.SettingsButton)
            .Pinned(Anchor.TopLeft, ScreenParts.Margin, -ScreenParts.Margin);
        menu.reviewButtons = menu.ReviewButtons(ScreenParts.Margin);
    }
}
