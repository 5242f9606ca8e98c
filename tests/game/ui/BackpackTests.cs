/*
 * Checks the backpack screen: which cells it shows and in what order, how its pages turn by swipe
 * and button, and how a pressed cell steers the guide. Open presses the button and lets the
 * opening finish, and PlayOwningTwoPages starts from a backpack already open with more kinds than
 * one page holds. Cells and pages are read from the screen's children after each action, since
 * their state is what the player would see.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public sealed class BackpackTests
{
    private static ResourceInventoryScreen Backpack => GameUI.I.ResourceInventoryScreen;

    [Fact]
    public void OwnedResourcesFillTheCellsWithThisPlanetsFirst()
    {
        using var game = Overlay.Play((Wood, 1500), (Rock, 2), (Ruby, 3));
        // Ruby is given last but belongs to this planet, so it leads. Coal belongs here too, but
        // none is owned and it gets no cell.
        game.Level.resourceTypesOnPlanet = [Ruby, Coal];
        Open(game);

        // Sorted by place on the screen, so the test checks the order seen and not the order of
        // the children.
        var cells = Backpack.GetAllInChildren<ResourceInventoryItem>().OrderBy(cell => cell.RectTransform.ScreenCenter().X);
        Assert.Equal(
            [(Ruby, "3"), (Wood, "1500"), (Rock, "2")], cells.Select(cell => (cell.ResourceType, cell.amountLabel.Text)));
        Assert.Null(game.Reachable("NextPage"));
        Assert.True(CameraManager.I.WorldCamera.OverrideFOV.Enabled);

        game.Press("CloseBackpack");
        Assert.False(CameraManager.I.WorldCamera.OverrideFOV.Enabled);
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(-150, 0.15f, 1)]
    [InlineData(-150, 0.8f, 0)]
    [InlineData(-300, 0.8f, 1)]
    [InlineData(-60, 0.1f, 0)]
    [InlineData(150, 0.15f, 0)]
    public void AQuickSwipeTurnsThePageAndASlowDragSettlesOnTheNearest(float distance, float seconds, int page)
    {
        // Both speed and distance decide. A drag of 150 in 0.15 s turns the page, but in 0.8 s it
        // falls short of halfway and settles back; 300 settles on the next page even when slow. A
        // quick 60 is too short to count, and a swipe to the right has no page before the first to
        // go to.
        using var game = PlayOwningTwoPages();
        var middle = Backpack.scrollSnapRect.Get<UiRect>()!.ScreenCenter();

        game.Drag(middle, middle + new Vector2(distance, 0), seconds);
        game.Run(1.5f);

        var shown = Backpack.GetAllInChildren<ResourceInventoryPage>()[page];
        Assert.Equal(middle.X, shown.rectTransform.ScreenCenter().X, 1f);
        // The drag starts over the middle of the cells, and letting go must not count as pressing
        // one.
        Assert.DoesNotContain(Backpack.GetAllInChildren<ResourceInventoryItem>(), cell => cell.Selected);
    }

    [Fact]
    public void ThePageButtonsShowOnlyWhereThereIsAPage()
    {
        using var game = PlayOwningTwoPages();
        Assert.Null(game.Reachable("PreviousPage"));
        game.Press("NextPage");
        Assert.Equal(1, Backpack.scrollSnapRect.GetCurrentPageIndex());
        Assert.Null(game.Reachable("NextPage"));
        game.Press("PreviousPage");
        Assert.Equal(0, Backpack.scrollSnapRect.GetCurrentPageIndex());
    }

    [Fact]
    public void PressingACellMovesTheGuideAndPressingItAgainStopsIt()
    {
        using var game = Yard.Play(
            yard =>
            {
                // A tree and a rock stand in the yard so that the guide has a source to lead to
                // for each of the two cells.
                Nodes.Oak.Build(yard.At(0, 14));
                Nodes.Rock.Build(yard.At(14, 0));
            },
            (Wood, 1), (Rock, 1));
        Open(game);

        // Wood, then Rock, moves the selection so that one cell at most is chosen; Rock again
        // clears it.
        foreach (var (press, selected) in new (string, ResourceType[])[] { ("Wood", [Wood]), ("Rock", [Rock]), ("Rock", []) })
        {
            game.Press($"Backpack{press}");
            var cells = Backpack.GetAllInChildren<ResourceInventoryItem>();
            Assert.Equal(selected, cells.Where(cell => cell.Selected).Select(cell => cell.ResourceType));
        }
    }

    [Fact]
    public void ACellPressedWhileThePlayerWaitsToRespawnDoesNothingUntilThePlayerIsBack()
    {
        using var game = Yard.Play(yard => Nodes.Oak.Build(yard.At(0, 14)), (Wood, 1));
        Open(game);
        game.Player.Kill();
        // Half a second after the kill the player is still down, and the 2 seconds further on are
        // enough for the respawn.
        game.Run(0.5f);

        game.Press("BackpackWood");
        Assert.DoesNotContain(Backpack.GetAllInChildren<ResourceInventoryItem>(), cell => cell.Selected);

        game.Run(2);
        game.Press("BackpackWood");
        Assert.Contains(Backpack.GetAllInChildren<ResourceInventoryItem>(), cell => cell.Selected);
    }

    [Fact]
    public void ReopenedWhileStillClosingItStaysOpen()
    {
        using var game = Overlay.Play();
        Open(game);
        game.Press("CloseBackpack");
        Open(game);
        // Open waits half a second, so a close still under way would have taken the screen and its
        // button by now. Being able to press it shows that reopening won.
        game.Press("CloseBackpack");
        game.AssertPlayable();
    }

    private static void Open(TestGame game)
    {
        game.Press("Backpack");
        game.Run(0.5f);
    }

    private static TestGame PlayOwningTwoPages()
    {
        // One each of 21 kinds runs over the first page and ends on the second. Only kinds flagged
        // for the inventory are taken, as the others would get no cell.
        var kinds = ResourceKinds.All.Where(kind => kind.showInInventory).Take(21);
        var game = Overlay.Play([.. kinds.Select(kind => (kind.type, 1))]);
        Open(game);
        return game;
    }
}
