/*
 * Exercises the debug panel, its keyboard shortcuts and the GM panel against a running game, and
 * checks what they do to time, saves, levels and the interface. The shared Debug setup opens these
 * tools; one test leaves it out to show them inert. Shortcuts and buttons that travel, reset or
 * load a save reload the scene, so the tests wait for the menu, start play again and look up Level
 * and GameUI.I anew. Opening the panel stops time and closing it gives back the former speed, so a
 * test that needs the game to move closes the panel first.
 */
namespace Zandora.Tests;

/// <summary>The debug panel, its shortcuts and the GM panel.</summary>
public class DebugToolTests
{
    /// <summary>
    /// The remote flag alone is enough for the panel and its shortcuts, as the ad break test's
    /// config shows. The project id is the one under which the bonus tests expect the test
    /// readouts.
    /// </summary>
    private static readonly TestSetup Debug =
        new() { Config = """{"remote":{"debugPanelEnabled":1},"channel":{"projectId":"900001"}}""" };

    [Fact]
    public void OutsideDebugModeNothingWorks()
    {
        using var game = TestGame.OnLevel(1);
        Level level = game.Level;
        // The number built, the position and the level are taken before the keys, as the asserts
        // compare against them. Inactive sites count too, so a site finished while hidden would be
        // noticed.
        int built = Scenes.FindAll<Construction>(includeInactive: true).Count(site => site.Completed);
        Vector3 start = game.Player.Transform.Position;
        Key[] keys = [Key.R, Key.Q, Key.A, Key.S, Key.F, Key.T, Key.U, Key.O, Key.P, Key.D, Key.G, Key.Z];
        foreach (Key key in keys)
            game.PressKey(key);
        game.PressKey(Key.Shift, Key.LeftShift, Key.R);
        // Added to the device directly, Left stays down through the run. In debug mode 0.4 seconds
        // of this carries the player more than 1 unit, so half a second would show plainly.
        Input.Device.Keys.Add(Key.Left);
        game.Run(0.5f);
        game.PressKey(Key.Left);
        // Called past the T shortcut: the panel itself has to refuse to open.
        GameUI.I.DebugPanel.OpenPanel();
        game.Run(1);

        // The same Level object means that no key reloaded the scene, which an equal index alone
        // would not tell.
        Assert.Same(level, game.Level);
        Assert.Equal((1f, false, false), (Time.Scale, DebugPanel.godModeEnabled, GameUI.I.DebugPanel.panel.ActiveSelf));
        Assert.False(Save.ItemData.IsToolUnlocked("Axe2") || Save.ItemData.IsArmorUnlocked("Helmet1"));
        Assert.True(GameUI.I.Canvas.Enabled);
        Assert.Equal(built, Scenes.FindAll<Construction>(includeInactive: true).Count(site => site.Completed));
        Assert.Equal(0, game.DistanceTo(start), 0.01f);
    }

    [Fact]
    public void ShortcutsAndButtonsChangeTheRunningGame()
    {
        using var game = TestGame.OnLevel(1, Debug);
        game.PressKey(Key.D);
        game.PressKey(Key.G);
        Assert.True(Save.ItemData.IsToolEquipped("Axe2") && Save.ItemData.IsArmorEquipped("Helmet1"));

        game.PressKey(Key.Z);
        // Z turns on god mode, and a million points of damage then leave the player alive.
        game.Player.Damage(1e6f, AttackType.Melee, null);
        Assert.True(game.Player.Alive);

        Vector3 start = game.Player.Transform.Position;
        Input.Device.Keys.Add(Key.Left);
        game.Run(0.4f);
        game.PressKey(Key.Left);
        Assert.True(game.DistanceTo(start) > 1);

        // F speeds the game up to 3 and T opens the panel, which stops time. The speed read on
        // closing is 3 rather than 1, so the panel has to remember the speed it interrupted.
        game.PressKey(Key.F);
        game.PressKey(Key.T);
        game.Press("AddResources");
        Assert.Equal((0f, 1000), (Time.Scale, game.Owned(ResourceType.Crab)));
        game.Press("DebugClose");
        Assert.Equal(3, Time.Scale);
        Assert.DoesNotContain("level_started 2", game.Analytics);
    }

    [Fact]
    public void ThePanelOpenedTwiceStillLetsTheGameRunWhenItCloses()
    {
        using var game = TestGame.OnLevel(1, Debug);
        GameUI.I.DebugPanel.OpenPanel();
        // The second opening finds time already stopped. Were that 0 taken as the speed to give
        // back, closing would leave the game frozen.
        GameUI.I.DebugPanel.OpenPanel();
        GameUI.I.DebugPanel.ClosePanel();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ShortcutsBuildTravelAndStartOver()
    {
        using var game = TestGame.OnLevel(1, Debug, (ResourceType.Wood, 5));
        int Built() => Scenes.FindAll<Construction>(includeInactive: true).Count(site => site.Completed);
        int builtAtFirst = Built();
        game.PressKey(Key.P);
        // P only starts the next construction, so the game runs until one more site counts as
        // completed.
        game.RunUntil(() => Built() > builtAtFirst);

        game.PressKey(Key.O);
        game.WaitForMenu().StartPlay();
        // O finishes the whole level and reloads it, so the sites are counted in the new scene,
        // where all must be complete.
        Assert.Equal(Scenes.FindAll<Construction>(includeInactive: true).Count, Built());

        // A goes one level down and Q one up: 1, 0, then 1 again.
        game.PressKey(Key.A);
        game.WaitForMenu().StartPlay();
        Assert.Equal(0, game.Level.Index);
        game.PressKey(Key.Q);
        game.WaitForMenu().StartPlay();
        Assert.Equal(1, game.Level.Index);

        game.PressKey(Key.Shift, Key.LeftShift, Key.R);
        game.WaitForMenu();
        // Starting afresh leaves level 0, a single level entry in the save and none of the 5 wood.
        Assert.Equal((0, 1, 0), (game.Level.Index, Save.GameData.levels.Count, game.Owned(ResourceType.Wood)));
    }

    /// <summary>A window reports a Shift key as itself and as the one of either kind.</summary>
    [Fact]
    public void OnlyTheLeftShiftWithRStartsAfresh()
    {
        using var game = TestGame.OnLevel(1, Debug, (ResourceType.Wood, 5));
        // With the right Shift, R acts as it does alone: the level reloads but its index and the 5
        // wood are kept. Waiting for the menu proves that a reload took place.
        game.PressKey(Key.Shift, Key.RightShift, Key.R);
        game.WaitForMenu();
        Assert.Equal((1, 5), (game.Level.Index, game.Owned(ResourceType.Wood)));

        game.StartPlay();
        game.PressKey(Key.Shift, Key.LeftShift, Key.R);
        game.WaitForMenu();
        Assert.Equal((0, 0), (game.Level.Index, game.Owned(ResourceType.Wood)));
    }

    [Fact]
    public void ThePanelsOtherButtonsDoWhatTheirShortcutsDo()
    {
        using var game = TestGame.OnLevel(1, Debug);
        int Built() => Scenes.FindAll<Construction>(includeInactive: true).Count(site => site.Completed);
        // T toggles the panel, so it has to be closed when this is called; otherwise the key would
        // shut it and the button could not be pressed.
        void Choose(string button)
        {
            game.PressKey(Key.T);
            game.Press(button);
        }

        Choose("ToggleGodMode");
        game.Press("ToggleFastForward");
        game.Press("DebugClose");
        Assert.Equal((true, 3f), (DebugPanel.godModeEnabled, Time.Scale));
        // U and F are toggles as well: the second U brings the canvas back, and F ends the fast
        // forward chosen on the panel, so the rest runs at normal speed.
        game.PressKey(Key.U);
        Assert.False(GameUI.I.Canvas.Enabled);
        game.PressKey(Key.U);
        game.PressKey(Key.F);

        int builtAtFirst = Built();
        Choose("ConstructNext");
        // ConstructNext leaves the panel open and time stopped. Closing it lets the construction
        // go on, and also readies the panel for the next Choose.
        game.PressKey(Key.T);
        game.RunUntil(() => Built() > builtAtFirst);
        Choose("ConstructAll");
        game.WaitForMenu().StartPlay();
        Assert.Equal(Scenes.FindAll<Construction>(includeInactive: true).Count, Built());

        (string Button, int Level)[] travels =
            [("NextLevelByIndex", 2), ("PreviousLevelByIndex", 1), ("PreviousLevel", 2), ("RestartLevel", 2), ("ResetAll", 0)];
        // The steps build on one another from level 1: up to 2, down to 1, then PreviousLevel
        // leads to 2, the level just come from and not the index below. RestartLevel stays on 2
        // and ResetAll returns to 0.
        foreach ((string button, int index) in travels)
        {
            Level before = game.Level;
            Choose(button);
            game.WaitForMenu().StartPlay();
            Assert.Equal(index, game.Level.Index);
            // RestartLevel keeps the index at 2, so only a new Level object shows that it did
            // anything.
            Assert.NotSame(before, game.Level);
        }

        game.PressKey(Key.S);
        game.WaitForMenu();
        // S moves on from level 0 to 1, and the tickets stay at 0.
        Assert.Equal((1, 0), (game.Level.Index, Save.GameData.rewardTickets));
    }

    [Fact]
    public void GearGivenToADeadPlayerIsWornOnComingBack()
    {
        using var game = TestGame.OnLevel(1, Debug);
        // The gear arrives while there is no living body to wear it, so it has to be put on when
        // the player comes back.
        game.Player.Kill();
        game.PressKey(Key.D);
        game.PressKey(Key.G);
        game.RunUntil(() => game.Player.Alive, timeout: 3);

        Assert.Equal("Axe2", game.Player.inventory.Tools[ToolType.Axe].ToolData.key);
        // Being listed in the inventory is not enough: the helmet must hang on the head of the
        // skin the player now has.
        Assert.Same(game.Player.Skin.headPoint, game.Player.inventory.Armors[ArmorType.Helmet].Transform.Parent);
    }

    [Fact]
    public void ThePanelsButtonsShowReadoutsClearProgressAndHideTheInterface()
    {
        using var game = TestGame.OnLevel(1, Debug, (ResourceType.Wood, 5));
        DebugPanel debug = GameUI.I.DebugPanel;
        game.Run(1);
        game.PressKey(Key.T);
        // The order matters: tools and armors are upgraded before they are cleared, so there is
        // something to clear, and DisableUI, which turns the canvas off, comes last.
        string[] buttons =
        [
            "ToggleFPS", "ToggleTimer", "ToggleInfo", "ToggleBannerPreview", "AddTickets", "UpgradeTools", "UpgradeArmors",
            "ClearTools", "ClearArmors", "ClearResources", "AdsSwitch", "DebugSetAd", "DisableUI",
        ];
        foreach (string button in buttons)
            game.Press(button);

        // The readouts are taken before the reload below, from the panel the buttons were pressed
        // on.
        Assert.InRange(int.Parse(debug.fpsText.Text), 59, 61);
        Assert.Matches(@"^1\.5\d\d$", debug.timerText.Text);
        Assert.False(SdkController.isAd || GameUI.I.Canvas.Enabled);

        game.PressKey(Key.R);
        game.WaitForMenu();
        // The info and banner preview toggles outlast the reload. The panel is fetched again
        // through GameUI.I, because the local variable still refers to the one of the old scene.
        Assert.True(GameUI.I.DebugPanel.infoText.SceneObject.ActiveSelf && GameUI.I.DebugPanel.bannerPreview.ActiveSelf);
        Assert.Equal((10, 0), (Save.GameData.rewardTickets, game.Owned(ResourceType.Wood)));
        Assert.False(Save.ItemData.IsToolUnlocked("Axe2") || Save.ItemData.IsArmorUnlocked("Helmet1"));
    }

    [Fact]
    public void ADebugSaveIsNotOverwrittenByTheSceneItReplaces()
    {
        using var game = TestGame.OnLevel(0, Debug);
        // Slot 0 is empty and slot 1 holds level 1 with 77 wood. One NextSave reaches slot 1, and
        // a further NextSave and PreviousSave come back to it although it is the last.
        DebugManager.I.Profile.debugSaves =
        [
            null,
            new DebugSave
            {
                GameDataString = """{"saveVersion":"1.7.3","currentLevel":1}""",
                ItemDataString = """{"saveVersion":"1.7.3","resources":[{"type":1,"amount":77}]}""",
            },
        ];
        game.PressKey(Key.T);
        game.Press("NextSave");
        Assert.Equal("Load Save: 1", GameUI.I.DebugPanel.saveIndexLabel.Text);
        game.Press("NextSave");
        game.Press("PreviousSave");
        game.Press("LoadSave");
        // The old scene still runs between LoadSave and the reload. A change made there must not
        // write its own state over the loaded save, so 77 wood is expected, without this 1.
        Save.ItemData.AddResource(ResourceType.Wood, 1);
        Save.GameData.AddTicket(1);
        game.WaitForMenu();
        Assert.Equal((1, 77), (game.Level.Index, game.Owned(ResourceType.Wood)));

        // Once the new scene is up saving has to work again: 77 and 1 make the 78 found after the
        // restart.
        Save.ItemData.AddResource(ResourceType.Wood, 1);
        game.Restart(play: false);
        Assert.Equal(78, game.Owned(ResourceType.Wood));
    }

    [Fact]
    public void EachShippedDebugSaveStartsTheLevelItIsNamedAfter()
    {
        using var game = TestGame.OnLevel(0, Debug);
        DebugSave?[] saves = DebugManager.I.Profile.DebugSaves;
        Assert.NotEmpty(saves);
        for (int i = 0; i < saves.Length; i++)
        {
            game.PressKey(Key.T);
            // Stepping i times reaches save i only if the panel starts at index 0 on each pass, so
            // the reload after a load has to reset the index.
            for (int step = 0; step < i; step++)
                game.Press("NextSave");
            game.Press("LoadSave");
            game.WaitForMenu().StartPlay();
            // The part of the name before the first dash is the level index: a name that begins
            // with 3- has to start level 3.
            Assert.Equal(int.Parse(saves[i]!.Name.Split('-')[0]), game.Level.Index);
        }
    }

    [Fact]
    public void AnAdBreakThatComesWhileThePanelIsOpenLeavesTheGameRunning()
    {
        var config = """{"remote":{"debugPanelEnabled":1,"nonInteractionAdsEnabled":1,"delayBetweenNonInteractionAds":3}}""";
        using var game = TestGame.OnLevel(1, new TestSetup { Config = config });
        game.PressKey(Key.T);
        // Five seconds outlast the 3-second delay, so a break comes due while the panel is open
        // and has to hold back.
        game.Run(5);
        Assert.False(game.Find<AdBreak>().SceneObject.ActiveSelf);

        game.PressKey(Key.T);
        game.RunUntil(() => game.Find<AdBreak>().SceneObject.ActiveSelf);
        game.Press("AdBreakClose", timeout: 8);
        game.Run(2);
        // The panel and the break both stop time, and a speed of 1 shows that neither handed the
        // other's stop back as the speed to resume.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void KeysTypedIntoTheGmPanelAreNotShortcuts()
    {
        using var game = TestGame.OnLevel(1, Debug);
        Level level = game.Level;
        game.Press("GM");
        // Pressing the input gives it the focus. The keys that follow would otherwise start
        // afresh, go down a level and open the panel.
        game.Press("GmLevelInput");
        game.PressKey(Key.Shift, Key.LeftShift, Key.R);
        game.PressKey(Key.A);
        game.PressKey(Key.T);
        game.Run(2);
        Assert.Same(level, game.Level);
        Assert.Equal((1, false), (Save.GameData.currentLevel, GameUI.I.DebugPanel.panel.ActiveSelf));

        game.Press("GmClose");
        // The same T opens the panel once the GM panel is closed, so the shortcuts are only held
        // back and not lost.
        game.PressKey(Key.T);
        Assert.True(GameUI.I.DebugPanel.panel.ActiveSelf);
    }

    [Theory]
    [InlineData("abc", 0, true)]
    [InlineData("1", 1, true)]
    [InlineData("2", 2, false)]
    public void TheGmPanelTakesOnlyWholeLevelNumbers(string typed, int stored, bool staysOpen)
    {
        // Text that is no number leaves 0 stored. Both 1 and 2 are stored, but only 2 closes the
        // panel.
        using var game = TestGame.Launch(Debug);
        game.Press("GM");
        game.Press("AdsSwitch");
        game.Press("GmSetAd");
        Assert.False(SdkController.isAd);
        game.Press("GmLevelInput");
        Input.Device.Typed = typed;
        // The typed text is picked up on a frame, so one has to pass before the level is set from
        // the field.
        game.Step();
        game.Press("GmSetLevel");

        DebugScript panel = game.Find<DebugScript>();
        Assert.Equal((typed, stored, staysOpen), (panel.JumpLevelInput.Text, panel.m_jumpLevel, panel.SceneObject.ActiveSelf));
    }
}
