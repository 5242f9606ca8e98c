/*
 * Builds four pages that share one pattern: Page makes the screen switched off, Sheet dims the
 * game behind it, and a window on the sheet holds the texts and the buttons that call the screen.
 * Three of them use the shared Dialog animation. The rating page brings its own controller,
 * because it can also end with a word of thanks.
 */
namespace Zandora.Content;

/// <summary>The small menus: pause, the two ends of a level, and the request for a rating.</summary>
internal static class MenuPages
{
    private const float ThanksSeconds = 1.7f;

    /// <summary>
    /// Close only sends the window off, while CloseThankYou plays the thanks, where the shared
    /// Dialog treats both alike. In that clip the window is gone by 0.15 seconds, the word pops up
    /// from 0.1 to 0.4, and the whole sheet fades between 1.5 and 1.7.
    /// </summary>
    private static AnimatorController Rating => field ??= new AnimatorController()
        .State(ScreenParts.WindowOpens).State(ScreenParts.WindowCloses)
        .State(new AnimationClip("Thanks", ThanksSeconds)
            .Scale("Window", (0, 1), (0.15f, 0))
            .Scale("Thanks", (0.1f, 0), (0.3f, 1.15f), (0.4f, 1))
            .Active("Thanks", (0, true))
            .Drive("", PanelAnimations.Alpha, (ThanksSeconds - 0.2f, 1), (ThanksSeconds, 0)))
        .FromAny("Close", 0, When.Trigger("Close"))
        .FromAny("Thanks", 0, When.Trigger("CloseThankYou"));

    public static void Pause(GameUI ui)
    {
        var pause = ui.Page<PauseScreen>(GameScreenType.Pause);
        // The animation clips find the window by the name "Window", so a renamed one would no
        // longer open or close with them.
        var window = pause.Sheet().Window("Window", "暂停", 460, 420);
        window.CloseButton("PauseBack", pause.BackButton);
        window.Icon("Planet", 110).At(0, 96).Animated(ScreenParts.Hover);
        window.TextButton("Resume", "继续游戏", 340, 92, Theme.Green, pause.ResumeButton).At(0, -22);
        window.TextButton("Restart", "返回主菜单", 340, 80, Theme.Orange, pause.RestartButton).At(0, -124);
        pause.DebugCorner(pause.OpenDebugPanel);
    }

    public static void GameOver(GameUI ui)
    {
        var screen = ui.Page<GameOverScreen>(GameScreenType.GameOver);
        var window = screen.Sheet().Window("Window", "冒险失败", 480, 460, Theme.Red);
        window.Icon("Skull", 170).At(0, 70).Animated(ScreenParts.Hover);
        window.Paragraph("Text", "别灰心，再试一次吧！", 400, 44).At(0, -52);
        window.TextButton("TryAgain", "重新开始", 340, 92, Theme.Green, screen.RestartButton).At(0, -140);
    }

    public static void LevelComplete(GameUI ui)
    {
        var screen = ui.Page<LevelCompleteScreen>(GameScreenType.LevelComplete);
        var window = screen.Sheet().Window("Window", "探索完成", 480, 460, Theme.Orange);
        window.Prize(Icons.Get("Rocket"), 160, 0, 64);
        window.Paragraph("Text", "新的星球正等着你！", 400, 44).At(0, -52);
        window.TextButton("Continue", "继续", 340, 92, Theme.Green, screen.ContinueButton).At(0, -140);
    }

    public static void RateUs(GameUI ui)
    {
        var screen = ui.Page<RateUsScreen>(GameScreenType.RateUs);
        screen.animator = screen.Sheet(controller: Rating);
        var window = screen.animator.Window("Window", "喜欢这里吗？", 540, 390, Theme.Purple);
        window.CloseButton("RateLater", screen.Close);
        for (int star = -2; star <= 2; star++)
        {
            // The stars form an arch: the middle one is at height 76, its neighbours at 71, and
            // the outer two at 56, 176 to either side.
            window.Icon("Star", 84).At(star * 88, 76 - (star * star * 5));
        }

        window.Paragraph("Text", "你的评价会让星球变得更好。", 460, 44).At(0, -22);
        window.TextButton("Rate", "去评价", 320, 92, Theme.Green, screen.RateButton).At(0, -108);
        // The word hangs on the sheet and not in the window, which shrinks to nothing while it
        // shows. It stays inactive until the clip switches on the child of this name.
        screen.animator.Caption("Thanks", "谢谢你！", 84, Theme.Gold).Inactive();
    }
}
