/*
 * Runs refineries and smiths from purchase to delivery, and checks prices, tiers, the queue and
 * what survives pauses, restarts and damaged saves. Open builds a finished refinery with the
 * remote table, and StepUp walks the player to its marker, which has to happen before a buy button
 * can be pressed. A purchase takes the wood at once, flies to the refinery, waits in the queue and
 * ends in the purse or in an output pile. Tests of the smiths skip the buttons and call Refine
 * themselves.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class RefineryTests
{
    /// <summary>
    /// Three tiers for the wood refinery: 1, 2 and 3 planks for 2, 5 and 7 wood. The second has no
    /// ad values of its own.
    /// </summary>
    private const string Sawmill = """
        {"remoteRefineries":[{"k":"Wood","t":[
            {"pk":"Plank","c":1,"r":[{"k":"Wood","c":2}],"ad":{"k":"Plank","c":9},"ssm":0.25},
            {"pk":"Plank","c":2,"r":[{"k":"Wood","c":5}]},
            {"pk":"Plank","c":3,"r":[{"k":"Wood","c":7}],"ad":{"k":"Coin","c":1},"ssm":2}]}]}
        """;

    [Fact]
    public void TiersComeFromTheRemoteTableAndTheLastOneRepeats()
    {
        using var game = Open(RefineryType.Wood);
        var kind = game.Find<Refinery>().RefineryData;

        Assert.Equal([1, 2, 3, 3], Enumerable.Range(0, 4).Select(tier => kind.GetProducts(tier)![0].amount));
        Assert.Equal(7, kind.GetRequirements(9)![0].resources[0].amount);
        // Asked for tier 2, the ad values are still those of the first entry, 9 and 0.25, and not
        // the third's own 1 and 2.
        Assert.Equal((9, 0.25f), (kind.GetProductsForAd(2)![0].amount, kind.GetMissingResourceMultiplierForAd(2)));
    }

    [Fact]
    public void APurchaseIsQueuedAtItsTierAndRaisesThePrice()
    {
        using var game = Open(RefineryType.Wood, owning: (Wood, 7));
        StepUp(game);
        GameUI.I.taskState = TaskState.兑换木板;

        game.Press("BuyMax");
        // 7 wood pays for three purchases at 2 each and leaves 1. The press raises the tier once,
        // not once per purchase, and the three in the queue keep their yield of 1 plank.
        Assert.Equal((1, 0), (game.Owned(Wood), game.Owned(Plank)));
        game.RunUntil(() => game.Owned(Plank) == 3);
        game.Run(2);
        Assert.Equal((3, 3), (game.Owned(Plank), GameUI.I.taskBar.TaskProgress));

        // 1 + 4 = 5 wood is exactly the new price, and this purchase yields 2, so the planks go
        // from 3 to 5.
        Save.ItemData.AddResource(Wood, 4, true);
        game.Press("BuyOne");
        game.RunUntil(() => game.Owned(Plank) == 5);
        Assert.Equal(0, game.Owned(Wood));
    }

    [Fact]
    public void TheQueueAdvancesWhileAwayButNotForAMerePause()
    {
        using var game = Open(RefineryType.Wood, owning: (Wood, 100));
        StepUp(game);
        game.Press("BuyMax");
        game.RunUntil(() => game.Find<Refinery>().AmountQueued == 50);

        GameManager.I.Pause();
        GameManager.I.Unpause();
        Assert.Equal(0, game.Owned(Plank));

        GameManager.I.Pause();
        // An absence of 4.5 durations finishes 4 of the 50 and leaves 46. The second pause that
        // follows must not count the same time again.
        game.Now = game.Now.AddSeconds(4.5 * game.Find<Refinery>().RefineryData.refiningDuration);
        GameManager.I.Unpause();
        GameManager.I.Pause();
        GameManager.I.Unpause();
        Assert.Equal((4, 46), (game.Owned(Plank), game.Find<Refinery>().AmountQueued));

        game.Restart(secondsAway: 4.5f * game.Find<Refinery>().RefineryData.refiningDuration);
        // This is a range because more may finish while the restarted game runs; the sum below
        // shows that none is lost or doubled.
        Assert.InRange(game.Owned(Plank), 8, 49);
        Assert.Equal(50, game.Owned(Plank) + game.Find<Refinery>().AmountQueued);

        game.Restart(secondsAway: 3600);
        Assert.Equal((50, 0), (game.Owned(Plank), game.Find<Refinery>().AmountQueued));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseStillInTheAirSurvivesLeavingTheGame(bool quit)
    {
        using var game = Open(RefineryType.Wood, owning: (Wood, 2));
        StepUp(game);
        var mill = game.Find<Refinery>();
        game.Press("BuyOne");
        // The wood is gone but the queue is still empty: the purchase is in flight at this moment,
        // and leaving now must not lose it.
        Assert.Equal((0, 0), (game.Owned(Wood), mill.AmountQueued));

        if (quit)
        {
            game.Restart();
        }
        else
        {
            GameManager.I.RestartScene("", null);
            game.RunUntil(() => mill == null);
            game.WaitForMenu();
            game.StartPlay();
        }

        game.Run(3);

        Assert.Equal((1, 1), (game.Owned(Plank), game.Find<Refinery>().RefineryData.CurrentTier));
    }

    [Fact]
    public void AnOutputPileKeepsItsGoodsOverAReloadAndGivesThemOnce()
    {
        using var game = Open(RefineryType.Wood, outputPile: true, owning: (Wood, 20));
        StepUp(game);
        game.Press("BuyMax");
        game.RunUntil(() => game.Find<Pickup>().Pickups.Sum(entry => entry.pickupAmount) == 4);
        game.Restart(secondsAway: 3600);
        game.Restart();
        Assert.Equal(0, game.Owned(Plank));

        game.WalkTo(game.Find<Pickup>());
        // 70 is longer than the minute after which a heap of goods is granted again, so a count of
        // 10 shows that this pile gives its goods once.
        game.Run(70);
        Assert.Equal(10, game.Owned(Plank));

        game.Restart();
        Assert.True(game.Find<Pickup>().Empty);
    }

    /// <summary>A damaged file may hold batches of any size: they are delivered once, in what a count of goods can hold.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HugeBatchesFromADamagedFileAreDeliveredOnce(bool outputPile)
    {
        using var game = Open(RefineryType.Wood, outputPile, owning: (Wood, 2));
        StepUp(game);
        game.Press("BuyOne");
        game.Run(0.5f);
        var queue = Assert.Single(game.Level.SaveData.Refineries).ProductQueue;
        queue.AddRange([new() { t = 0, a = int.MaxValue }, new() { t = 0, a = int.MaxValue }, new() { t = 0, a = -5 }]);
        Save.GameData.Save();

        game.Restart(secondsAway: 3600);
        game.Run(5);

        Assert.Empty(game.Level.SaveData.Refineries.Single().ProductQueue);
        Assert.Equal(0, game.Find<Refinery>().AmountQueued);
        // Summed as long, because Sum over int throws on overflow. The two huge batches together
        // must come to one int.MaxValue, with room for a single plank more.
        long piled = outputPile ? game.Find<Pickup>().Pickups.Sum(entry => (long)entry.pickupAmount) : 0;
        Assert.InRange(game.Owned(Plank) + piled, int.MaxValue, int.MaxValue + 1L);
    }

    [Fact]
    public void ABillionInThePurseBuysAtMostTheCapInOnePress()
    {
        using var game = Open(RefineryType.Wood, owning: (Wood, int.MaxValue));
        StepUp(game);
        game.Press("BuyMax");
        game.RunUntil(() => game.Find<Refinery>().AmountQueued > 0, timeout: 10);

        Assert.Equal(RefineryUI.MostAtOnce, game.Level.SaveData.Refineries.Single().ProductQueue.Count);
        // Each purchase is an entry of its own and costs 2 wood; 2L keeps the arithmetic in long.
        Assert.Equal(int.MaxValue - (2L * RefineryUI.MostAtOnce), game.Owned(Wood));
    }

    [Theory]
    [InlineData(RefineryType.Axe, ToolType.Axe, new[] { 1, 2 })]
    [InlineData(RefineryType.Sword, ToolType.Sword, new[] { 0, 1, 2 })]
    public void ASmithSellsEachLevelInTurn(RefineryType smith, ToolType tool, int[] levels)
    {
        using var game = Open(smith, owning: [.. ResourceKinds.All.Select(kind => (kind.Type, 999))]);
        var refinery = game.Find<Refinery>();

        foreach (int level in levels)
        {
            // The price is read anew in each round, as each sale moves the smith on to its next
            // level.
            refinery.Refine(game.Player, refinery.RefineryData.GetRequirementsCurrent()![0].resources, 1);
            game.Run(4);
            Assert.Equal(level, game.Player.inventory.Tools[tool].ToolData.level);
        }
    }

    [Fact]
    public void AfterARestartASmithStillShowsTheLatestToolInTheMaking()
    {
        using var game = Open(RefineryType.Axe, owning: [.. ResourceKinds.All.Select(kind => (kind.Type, 999))]);
        var smith = game.Find<Refinery>();
        smith.Refine(game.Player, smith.RefineryData.GetRequirementsCurrent()![0].resources, 1);
        game.Run(1);
        smith.Refine(game.Player, smith.RefineryData.GetRequirementsCurrent()![0].resources, 1);
        game.Run(1);

        game.Restart();
        smith = game.Find<Refinery>();

        Assert.True(smith.AmountQueued > 0);
        // The first order is for the level 1 axe and the second for level 2, so the icon must show
        // the later one.
        Assert.Equal(ToolKinds.Axes[2].sprite, game.Find<RefineryUI>().productsIcon.Sprite);
    }

    [Fact]
    public void ARefineryWorksOnlyOnceItIsBuilt()
    {
        using var game = Yard.Play(
            yard => Buildings.Refinery(yard.At(0, 8), RefineryType.Wood, 0, [ResourceKinds.Cost((Rock, 3))]), (Wood, 30));
        StepUp(game);
        game.Run(1);
        Assert.Null(game.Reachable("BuyOne"));

        Save.ItemData.AddResource(Rock, 3, true);
        // The player still stands at the marker and pays once the rock is there; Press waits up to
        // 8 for the button to come within reach.
        game.Press("BuyOne", timeout: 8);

        game.RunUntil(() => game.Owned(Plank) > 0);
    }

    /// <summary>
    /// A null cost makes the refinery ready from the start. The table is handed over for smiths
    /// too, but it has an entry only for the Wood kind.
    /// </summary>
    private static TestGame Open(RefineryType type, bool outputPile = false, params (ResourceType, int)[] owning) => Yard.Play(
        new TestSetup { Config = Yard.Remote("remoteRefineries", Sawmill) },
        yard => Buildings.Refinery(yard.At(0, 8), type, 0, null, maxTier: 3, outputPile),
        owning);

    private static void StepUp(TestGame game)
    {
        // The first visit's hint would cover the buttons.
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        game.WalkTo(game.Find<Refinery>().interactable.Transform);
    }
}
