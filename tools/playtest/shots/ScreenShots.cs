/*
 * Brings up the overlay's screens one after another and photographs each. Most steps go through
 * the local Take, which performs an action, lets the game run and then takes the picture. A screen
 * is opened by pressing its button or by calling the UI or a manager directly, and is usually
 * closed again before the next, so the order of steps within a method matters. Each method has a
 * game of its own.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Playtest;

/// <summary>Every screen and pop-up of the overlay.</summary>
internal static class ScreenShots
{
    /// <summary>
    /// Turns on the debug panel, review buttons, banner and native ads, the survey and the consent
    /// requirement. Only ScreenServices plays with it.
    /// </summary>
    private const string EverythingOn = """
        {
          "remote": { "debugPanelEnabled": 1, "reviewButtons": 1 },
          "channel": { "projectId": "900001", "ads": { "banner": true, "native": true }, "survey": true },
          "publisher": { "requiresConsent": true }
        }
        """;

    /// <summary>
    /// Looked up at each use, so that it follows the game now running. It can be null while a game
    /// is starting.
    /// </summary>
    private static GameUI Ui => GameUI.I;

    [Shot]
    private static void ScreenMenus(Photographer photographer)
    {
        using var game = TestGame.Starting(new TestSetup().OnLevel(1));
        // Starting hands over the game before the UI is sure to exist, hence the null checks. The
        // wait ends with the bar past 0.6, so that the picture shows it partly filled.
        game.RunUntil(() => Ui != null && Ui.LoadingScreen != null && Ui.LoadingScreen.Fill > 0.6f);
        photographer.Take("loading");
        game.WaitForMenu();
        Take(photographer, game, "main");
        Take(photographer, game, "settings", () => game.Press("Settings"));
        game.Press("SettingsBack");
        game.Run(0.5f);
        game.StartPlay();
        Take(photographer, game, "pause", () => game.Press("Pause"));
        game.Press("Resume");
        Take(photographer, game, "rate-us", () => Ui.OpenScreen(GameScreenType.RateUs, onTopOfCurrent: true));
        game.Press("RateLater");
        game.Run(0.5f);
        // Both end screens are raised through the manager, so that no level has to be lost or won.
        Take(photographer, game, "game-over", () => GameManager.I.GameOver(0));
        Take(photographer, game, "level-complete", () => GameManager.I.LevelComplete(0));
    }

    [Shot]
    private static void ScreenHints(Photographer photographer)
    {
        using var game = TestGame.OnLevel(0);
        Take(photographer, game, "swipe");
        game.TouchDown(Screen.Size * new Vector2(0.35f, 0.3f));
        // Moves the pointer while the touch is still held, which makes it a drag. The touch is
        // released before the next step.
        Take(photographer, game, "gather", () => Input.Device.MousePosition += new Vector2(20, 10));
        game.Release();
        Take(photographer, game, "repair", () => Save.ItemData.AddResource(Wood, 10));
    }

    [Shot]
    private static void ScreenHud(Photographer photographer)
    {
        using var game = TestGame.OnLevel(1, (Wood, 1250), (Rock, 86), (Plank, 12), (Steel, 7), (Coin, 340), (Azurite, 3));
        Take(photographer, game, "plain");
        OfferPacks.Adventurers.SetupRewards();
        OfferPacks.Adventurers.GearReward();
        foreach (string boost in new[] { "DoubleResources", "MoveFaster" })
        {
            game.Press(boost);
            // Each boost plays a video, so the game runs one second past its length before the
            // next button is pressed.
            game.Run(LocalChannelSdk.VideoSeconds + 1);
        }

        Ui.PremiumsScreen.getStarPowerAwake();
        (AppData.Instance.SpeedUpTime, AppData.Instance.SpeedUpTimeSum) = (200, 1);
        Ui.starDowntime();
        game.Run(12);
        game.Level.AddResourses.Init(0);
        Take(photographer, game, "busy", () => Ui.SetTaskProgress(Ui.taskState, 1000));
    }

    [Shot]
    private static void ScreenBackpack(Photographer photographer)
    {
        // The range leaves out the first value and takes the next 26, so the enum needs at least
        // 27. Each amount is the type's number times 37, so they all differ: type 3 gives 111.
        using var game = TestGame.OnLevel(1, [.. Enum.GetValues<ResourceType>()[1..27].Select(type => (type, (int)type * 37))]);
        game.Press("Backpack");
        game.Run(0.5f);
        Take(photographer, game, "first-page", () => game.Press("BackpackWood"));
        Take(photographer, game, "second-page", () => game.Press("NextPage"));
    }

    [Shot]
    private static void ScreenPopups(Photographer photographer)
    {
        using var game = TestGame.OnLevel(1);
        foreach (string product in new[] { "Plank", "AxeB" })
        {
            Take(photographer, game, $"guidance-{product}", () => Ui.ShowGuidanceScree(GuidanceItemType.提示窗口, product));
            game.Press("GotIt");
        }

        // Nothing here opens this screen. The game brings it up by itself, and the wait ends when
        // its close button can be reached, or gives up after 40 seconds.
        game.RunUntil(() => game.Reachable("StarClose") != null, timeout: 40);
        photographer.Take("star-power");
        game.Press("StarClose");
        Ui.PremiumsScreen.isLockmaap = true;
        game.RunUntil(() => game.Reachable("SellChest") != null);
        photographer.Take("chest");
        Take(photographer, game, "chest-reward", () => game.Press("SellChest"));
    }

    [Shot]
    private static void ScreenOffers(Photographer photographer)
    {
        using var game = TestGame.OnLevel(1);
        Take(photographer, game, "no-ads", () => Ui.OpenScreen(GameScreenType.NoAdsOffer, onTopOfCurrent: true));
        game.Press("CloseNoAds");
        game.Run(0.5f);
        Take(photographer, game, "tickets", () => Ui.OpenScreen(GameScreenType.TicketOffer, onTopOfCurrent: true));
        game.Press("CloseTickets");
        game.Run(0.5f);
        Take(photographer, game, "pack", () => Ui.SpecialOfferScreen.Show(OfferPacks.Pirates, null));
        // Reports success directly, with no purchase made, after which the card can be confirmed.
        Ui.SpecialOfferScreen.Success();
        Take(photographer, game, "card-deal", () => game.Press("ConfirmCard"));
    }

    [Shot]
    private static void ScreenServices(Photographer photographer)
    {
        // Launch stops at the menu, which OnLevel would have gone past.
        using var game = TestGame.Launch(new TestSetup { Config = EverythingOn }.OnLevel(1));
        Take(photographer, game, "menu");
        Take(photographer, game, "settings", () => game.Press("Settings"));
        Take(photographer, game, "debug", () => game.Press("OpenDebug"));
        Ui.DebugPanel.ClosePanel();
        game.Press("SettingsBack");
        game.Run(0.5f);
        // With this configuration the survey comes up as play starts, so starting play is the
        // action. The first Escape below closes it and leaves the HUD, and a later one, after the
        // reward is collected, asks about leaving.
        Take(photographer, game, "survey", game.StartPlay);
        Take(photographer, game, "hud", () => game.PressKey(Engine.Key.Escape));
        Take(photographer, game, "survey-reward", QuestionH5Manager.Instance.showQuestionH5);
        game.Press("SurveyCollect");
        Take(photographer, game, "exit", () => game.PressKey(Engine.Key.Escape));
        game.Press("ExitCancel");
        Ui.GameplayScreen.ShowAdBreak("");
        // The action runs 6 seconds and Take adds 0.8, so the picture comes 6.8 seconds after the
        // break is shown.
        Take(photographer, game, "ad-break", () => game.Run(6));
        game.Press("AdBreakClose");
        Take(photographer, game, "gm", () => game.Press("GM"));
    }

    /// <summary>
    /// Performs the action, if there is one, and then runs 0.8 seconds so that a screen can finish
    /// opening. Without an action it only waits and takes the picture.
    /// </summary>
    private static void Take(Photographer photographer, TestGame game, string label, Action? first = null)
    {
        first?.Invoke();
        game.Run(0.8f);
        photographer.Take(label);
    }
}
