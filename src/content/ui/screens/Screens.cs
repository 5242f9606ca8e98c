namespace Zandora.Content;

/// <summary>The overlay of the game scene: every screen, pop-up and hint, from back to front.</summary>
public static class Screens
{
    /// <summary>The coin that <see cref="GameUI.MoneySequence"/> flies across the overlay.</summary>
    public static SceneObject FlyingCoin => field ??= Template.Of(() =>
        new SceneObject("FlyingCoin").Add(new Image { Sprite = Icons.Get("Coin"), RaycastTarget = false }).SceneObject);

    public static GameUI Build()
    {
        var canvas = new SceneObject("GameUI").Add(new Canvas());
        var ui = canvas.With(new GameUI { canvas = canvas, canvasRectTransform = canvas.UiRect });
        ui.overlay = ui.Picture("FrozenWorld", null, 0, 0).Stretched();
        ui.overlay.Enabled = false;

        MainMenuPage.Build(ui);
        var hud = Hud.Build(ui);
        ui.taskBar = TaskStrip.Build(hud);
        AddPopups(ui, hud);

        MenuPages.Pause(ui);
        SettingsPage.Build(ui);
        MenuPages.GameOver(ui);
        MenuPages.LevelComplete(ui);
        PackOfferPage.Build(ui);
        SmallOfferPages.NoAds(ui);
        SmallOfferPages.Tickets(ui);
        MenuPages.RateUs(ui);

        hud.adBreak = ServicePanels.AdBreak(ui.Transform);
        ui.interactivityBlocker = Popups.Blocker(ui.Transform);
        LoadingPage.Build(ui);
        ui.debugPanel = ServicePanels.DebugPanel(ui.Transform);
        ui.debugSpecialOfferData = OfferPacks.Starter;
        return ui;
    }

    /// <summary>What takes turns on the screen. It lies beside the heads-up display, so its timers outlive a pause.</summary>
    private static void AddPopups(GameUI ui, GameplayScreen hud)
    {
        var queue = ui.Area("Popups").With(new QueueManager());
        BackpackPage.Build(queue);
        ui.GuidanceScreen = GuidanceHints.Build(queue);
        ui.PremiumsScreen = BonusHub.Build(queue, hud);
        ui.rescScreensCtr = queue.With(new RescScreensCtr
        {
            equipPekage = RefineryPopups.Equipment(queue.Transform),
            ManufacResourse = RefineryPopups.Manufacturing(queue.Transform),
        });
    }
}
