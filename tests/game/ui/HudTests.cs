/*
 * Checks the heads-up display during play: resource counters, joystick, gear panel, task bar, ad
 * break and the offer of resources. The tests change the save or raise the game's events, let the
 * display catch up, then read its children or labels. Restarts show which parts, such as the
 * collapsed gear panel and the task's progress, are kept in the save. Counters and Slots are
 * sorted, so those comparisons do not depend on the order on the screen.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public sealed class HudTests
{
    private static GameplayScreen Hud => GameUI.I.GameplayScreen;

    private static ResourceType[] Counters =>
        [.. Hud.GetAllInChildren<ResourceCounter>().Select(counter => counter.resourceData.type).Order()];

    private static string[] Slots => [.. Hud.GetAllInChildren<InventoryPanelItem>().Select(slot => slot.Name).Order()];

    [Theory]
    [InlineData(new[] { Wood }, new[] { Wood, Rock, Plank })]
    [InlineData(new[] { Coin }, new[] { Rock, Plank, Coin })]
    [InlineData(new[] { Wood, Coin }, new[] { Wood, Plank, Coin })]
    [InlineData(new[] { Steel, Coin }, new[] { Plank, Steel, Coin })]
    [InlineData(new[] { Wood, Rock, Plank, Coin }, new[] { Wood, Rock, Plank, Coin })]
    public void TheOldestCountersThatAreNotAskedForMakeRoom(ResourceType[] asked, ResourceType[] shown)
    {
        using var game = Overlay.PlayWith("""{"remote": {"activeUIResourceCountOnCollapsed": 3}}""");
        // Emptying the planet's list and refreshing starts the counters from a clean slate, so
        // only the resources added next decide what shows.
        game.Level.resourceTypesOnPlanet = [];
        Hud.resourceCounterPanel.RefreshResources(true);
        Array.ForEach([Steel, Coin, Wood, Rock, Plank], type => Save.ItemData.AddResource(type, 5));

        // Five additions under a limit of 3 leave Wood, Rock and Plank. Asking for Coin drops
        // Wood, the oldest; asking for Wood and Coin spares Wood and drops Rock. Four asked for at
        // once all show, over the limit.
        EventManager.Events.OnActiveResourcesChanged.Raise(asked);

        Assert.Equal(shown.Order(), Counters);
    }

    [Fact]
    public void ACounterShowsOnlyThisPlanetsResourcesAndZeroOnlyAtABuilding()
    {
        using var game = Overlay.Play((Wood, 1550), (Ruby, 2));
        game.Level.resourceTypesOnPlanet = [Wood, Rock];
        Hud.resourceCounterPanel.RefreshResources(true);
        Save.ItemData.AddResource(Rock, 0);
        game.Run(0.5f);
        // Ruby is owned but foreign to this planet, and Rock belongs here but stands at 0, so Wood
        // is alone.
        Assert.Equal([Wood], Counters);
        // 1550 is shown as 1.5K.
        Assert.Equal("1.5K<sprite=\"Wood\" index=0>", Hud.GetInChildren<ResourceCounter>()!.text.Text);
        Assert.Equal(1, Hud.GetInChildren<ResourceCounter>()!.Transform.LocalScale.X, 0.01f);

        // Standing at a building makes a count of 0 worth showing, so the same addition of nothing
        // now brings up Rock.
        EventManager.Events.OnRefineryInteractionChanged.Raise(true);
        Save.ItemData.AddResource(Rock, 0);
        Assert.Equal([Wood, Rock], Counters);
    }

    [Fact]
    public void TheJoystickFollowsTheFingerWithinItsRangeThenFades()
    {
        using var game = Overlay.Play();
        var stick = Hud.Joystick;
        Screen.Resize(540, 960);
        game.TouchDown(new Vector2(270, 300));
        // The finger goes 230 to the right, further than the knob may travel, so the knob stops at
        // knobRange while the background stays where the touch began.
        Input.Device.MousePosition = new Vector2(500, 300);
        game.Run(0.5f);

        Assert.Equal(0, Vector2.Distance(new Vector2(270, 300), stick.backgroundRect.ScreenCenter()), 1f);
        Assert.Equal(stick.knobRange, stick.knobRect.AnchoredPosition.X - stick.backgroundRect.AnchoredPosition.X, 0.1f);
        Assert.Equal(1, stick.canvasGroup.Alpha);

        game.Release();
        game.Run(stick.deactivationDelay + stick.fadeDuration + 0.1f);
        Assert.Equal(0, stick.canvasGroup.Alpha);
    }

    [Fact]
    public void TheGearPanelCollapsesToTheToolInHandAndRemembersIt()
    {
        using var game = Overlay.Play();
        Hud.inventoryItemPanel.Expand();
        Assert.Equal(["AxeSlot", "PickaxeSlot"], Slots);

        Yard.Give(game, "Sword3");
        Assert.Equal("等阶 3", game.Find<ToolItem>(slot => slot.Type == ToolType.Sword).levelLabel.Text);
        Assert.Contains("self_InGame shovel=2", game.Analytics);

        game.Press("CollapseGear");
        // The sword just given is the tool in hand, so it is the one slot left.
        Assert.Equal(["SwordSlot"], Slots);
        game.Restart();
        Assert.Single(Slots);
        game.Press("ExpandGear");
        Assert.Equal(["AxeSlot", "PickaxeSlot", "SwordSlot"], Slots);
    }

    [Fact]
    public void ATaskPaysOnceEvenWhenPausedWhileItsRewardShows()
    {
        using var game = Overlay.Play();
        var (first, second) = (Tasks.Chain.taskInfoData[0], Tasks.Chain.taskInfoData[1]);
        game.Step();
        GameUI.I.SetTaskProgress(TaskState.击败怪物, 1);
        // The task bar counts only its own task's kind, so the call before this one leaves no
        // trace and 1 shows.
        GameUI.I.SetTaskProgress(first.taskState, 1);
        Assert.Equal($"1/{first.task}", GameUI.I.taskBar.barTxt.Text);

        GameUI.I.SetTaskProgress(first.taskState, 1000);
        // The second report arrives with the task already complete, and must neither pay again nor
        // count towards the next task.
        GameUI.I.SetTaskProgress(first.taskState, 1000);
        game.Press("Pause");
        game.Run(2);
        game.Press("Resume");
        game.Run(3);

        Assert.Equal(first.awake, game.Owned(Coin));
        game.Restart();
        game.Step();
        // The next task starts at 0: what was reported beyond the first one's goal is dropped.
        Assert.Equal((second.taskTitle, 0), (GameUI.I.taskBar.tasktitleTxt.Text, GameUI.I.taskBar.TaskProgress));
    }

    [Fact]
    public void TheTaskChainAndItsProgressOutlastAQuitEvenWhileARewardIsDue()
    {
        using var game = Overlay.Play();
        var (first, second) = (Tasks.Chain.taskInfoData[0], Tasks.Chain.taskInfoData[1]);
        game.Step();
        GameUI.I.SetTaskProgress(first.taskState, 3);

        game.Restart();
        game.Step();
        Assert.Equal($"3/{first.task}", GameUI.I.taskBar.barTxt.Text);

        GameUI.I.SetTaskProgress(first.taskState, 1000);
        // The game quits with the task complete but its reward not yet shown. The next start has
        // to pay it and move on to the second task.
        game.Restart();
        game.Run(3);
        Assert.Equal((second.taskTitle, first.awake), (GameUI.I.taskBar.tasktitleTxt.Text, game.Owned(Coin)));

        game.Restart();
        game.Run(3);
        // Another restart leaves the coins as they were, so the payment was saved along with the
        // step to the next task.
        Assert.Equal((second.taskTitle, first.awake), (GameUI.I.taskBar.tasktitleTxt.Text, game.Owned(Coin)));
    }

    [Fact]
    public void AnAdBreakWaitsForTheHeadsUpDisplayAndComesAgain()
    {
        using var game = Overlay.PlayWith("""{"remote": {"nonInteractionAdsEnabled": 1, "delayBetweenNonInteractionAds": 5}}""");
        game.Press("Pause");
        // Six seconds exceed the 5-second delay, but the pause screen covers the display, so the
        // break has to wait.
        game.Run(6);
        Assert.False(Hud.ADBreakStarted);

        game.Press("Resume");
        game.Run(7);
        Assert.Equal(0, Time.Scale);
        game.Press("AdBreakClose");
        game.AssertPlayable();

        // After the first break is closed the delay starts over, and a second one follows within
        // its 5 seconds.
        game.RunUntil(() => Hud.ADBreakStarted, timeout: 5);
    }

    [Fact]
    public void TheAddResourcesOfferPaysForAVideo()
    {
        using var game = Overlay.Play();
        game.Level.AddResourses.Init(0);
        game.Run(0.5f);
        game.Watch("AddRock");
        // The video pays for the button pressed: 200 Rock and no Wood.
        Assert.Equal((200, 0), (game.Owned(Rock), game.Owned(Wood)));
    }
}
