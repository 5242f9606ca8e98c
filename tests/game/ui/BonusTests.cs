/*
 * Tests the boosts, star power and treasure chest that the game offers for watching a video. They
 * play a game with shortened or switched-off offers, move simulated time on to just before and
 * just after a deadline, and compare flags, distances or payments. Star power and the chest
 * compete for the same screen, so tests of one thing often turn the star offers off through
 * NoStarOffers. The chest also needs Hub.isLockmaap set, which the tests do by hand in place of
 * finishing a building.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public sealed class BonusTests
{
    /// <summary>
    /// Without this the star offer would come up at 30 seconds and take the screen in the middle of
    /// longer tests.
    /// </summary>
    private const string NoStarOffers = """{"channel": {"ads": {"buff_mfzs": false}}}""";

    private static PremiumsScreen Hub => GameUI.I.PremiumsScreen;

    private static bool StarShows => Hub.StarPower.SceneObject.ActiveSelf;

    private static bool ChestShows => Hub.treasureChest.treasure.ActiveSelf;

    [Theory]
    [InlineData("DoubleResources")]
    [InlineData("MoveFaster")]
    public void ABoostRunsForSixtySecondsOfPlay(string button)
    {
        using var game = Overlay.PlayWith(NoStarOffers);
        bool Running() => button == "MoveFaster" ? GameManager.I.OpenMoveSpeed : GameManager.I.OpenDoubleRes;

        // Closing the page before the video ends must grant nothing.
        game.Press(button);
        game.Press("PageClose");
        game.Step();
        Assert.False(Running());

        game.Watch(button);
        // A second press while the boost runs opens no page, so a video cannot be spent on a boost
        // already active.
        game.Press(button);
        Assert.Null(game.Channel.Pages.Current);
        game.Press("Pause");
        // The 10 paused seconds do not count: after 59 of play the boost still runs, and at 60.2
        // it is over.
        game.Run(10);
        game.Press("Resume");
        game.Run(59);
        Assert.True(Running());
        game.Run(1.2f);
        Assert.False(Running());
    }

    [Fact]
    public void MovingFasterCoversAQuarterMoreGround()
    {
        using var game = Overlay.PlayWith(NoStarOffers);
        // Holds the stick in one direction for 2 seconds, then waits 1 for the player to come to
        // rest, so both walks are measured alike from their own start.
        float Walk()
        {
            var start = game.Player.Transform.Position;
            game.TouchDown(Screen.Size * new Vector2(0.6f, 0.6f));
            Input.Device.MousePosition = Screen.Size * new Vector2(0.6f, 0.4f);
            game.Run(2);
            game.Release();
            game.Run(1);
            return game.DistanceTo(start);
        }

        float plain = Walk();
        game.Watch("MoveFaster");

        // The finger that lifted off the video comes down again a frame later.
        game.Step();
        float boosted = Walk();
        Assert.InRange(boosted / plain, 1.2f, 1.3f);
    }

    [Fact]
    public void StarPowerIsOfferedAfterThirtySecondsAndLastsSixty()
    {
        using var game = Overlay.Play();
        game.Run(29);
        Assert.Null(game.Reachable("StarPower"));
        game.Run(1.5f);
        // The offer is up after 30 seconds but cannot be closed yet. The close button is there by
        // the time the power has run out.
        Assert.Null(game.Reachable("StarClose"));

        game.Press("StarPower");
        game.Press("PageClose");
        Assert.False(GameManager.I.OpenDoubleAttack);
        game.Watch("StarPower");
        game.Run(59.5f);
        Assert.True(GameManager.I.OpenDoubleAttack);
        game.Run(1);
        // The power has lasted 60.5 seconds here, against 59.5 at the check before.
        Assert.False(GameManager.I.OpenDoubleAttack);

        game.Press("StarClose");
        game.AssertPlayable();
        Assert.False(GameManager.I.OpenDoubleAttack);
    }

    [Fact]
    public void StarPowerDoublesThePlayersBlows()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Sheep, 0, 4));
        NPC sheep = Arena.OnlyNpc(game);
        // Star power is offered at 30 seconds, so 31 puts its button on the screen.
        game.Run(31);
        game.Watch("StarPower");
        game.Step();

        // As without it, ten blows land in five seconds; each takes 4 instead of 2.
        sheep.health.SetHealth(100, AttackType.None, null, true);
        // SteerTowards has to advance the game itself, since nothing else in the loop moves
        // Elapsed on. The 0.3 beyond five seconds leaves room for the tenth blow.
        for (double end = game.Elapsed + 5.3; game.Elapsed < end;)
        {
            game.SteerTowards(sheep.Transform.Position);
        }

        game.Release();
        // Ten blows of 4 take 40 from 100. Undoubled they would leave 80.
        Assert.Equal(60, sheep.health.HealthCurrent);
    }

    [Fact]
    public void AReturningPlayerIsOfferedStarPowerAfterTheRemoteDelay()
    {
        using var game = Overlay.PlayWith("""{"channel": {"switches": {"xq": "45"}}}""");
        // The restart makes this a returning player, and the delay then comes from the remote
        // switch, 45 seconds, instead of the usual 30.
        game.Restart();
        float start = Time.Now;
        game.RunUntil(() => StarShows, timeout: 50);
        Assert.InRange(Time.Now - start, 44, 46);
    }

    [Fact]
    public void AStarOfferThatFindsTheScreenTakenWaitsAWholeInterval()
    {
        using var game = Overlay.Play();
        game.Press("Backpack");
        // The offer comes due at 30 seconds, finds the backpack open and waits 60 more. At 31 and
        // 55, that is 86, it is not there yet, and it has to come within the next 5.
        game.Run(31);
        game.Press("CloseBackpack");
        game.Run(55);
        Assert.Null(game.Reachable("StarPower"));
        game.RunUntil(() => game.Reachable("StarPower") != null, timeout: 5);
    }

    [Theory]
    [InlineData("SellChest", false)]
    [InlineData("OpenChest", false)]
    [InlineData("OpenChest", true)]
    [InlineData(null, false)]
    public void AChestFollowsAConstructionAndPaysOnce(string? button, bool closeVideo)
    {
        using var game = Overlay.PlayWith(NoStarOffers);
        game.Run(35);
        // Thirty-five seconds without a construction bring no chest, so nothing holds the screen.
        Assert.False(QueueManager.I.ChekScreen());

        Hub.isLockmaap = true;
        game.Run(1);
        // The chest is up but its buttons come later, so Press has to wait for them.
        Assert.Null(game.Reachable("SellChest"));
        if (button != null)
        {
            game.Press(button);
        }

        // A video given up pays nothing, and the countdown goes on to sell the chest.
        if (closeVideo)
        {
            game.Press("PageClose");
            Assert.NotNull(game.Reachable("OpenChest"));
        }

        // Fifteen seconds cover either the video's end or the countdown that sells an untouched
        // chest.
        game.Run(15);

        // Cashing the chest a second way, as a video ending as the countdown sells it would, pays nothing more.
        Hub.treasureChest.refreshUI(GetAwakeType.视频获取);
        var box = Hub.treasureChest.boxInfo;
        int factor = box.boxcoef.First(row => row.星球 == Save.GameData.currentPlanet + 1).奖励_系数;
        // Opening pays a draw, upper bound excluded, times the planet's factor: with bounds 10 and
        // 20 and factor 2 that is 20 to 38. Selling, by button or by countdown, pays one fixed
        // price, so both limits are equal.
        var (least, most) = button == "OpenChest" && !closeVideo
            ? (box.pricy_min * factor, (box.pricy_max - 1) * factor)
            : (box.sell_pricy, box.sell_pricy);
        // The chest may pay in wood or in rock, so the two are added. The game starts with
        // neither.
        int paid = game.Owned(Wood) + game.Owned(Rock);
        Assert.InRange(paid, least, most);
        Assert.Equal($"X {paid}", Hub.treasureChest.awakeNumm.Text);

        game.Press("ChestOk");
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OffersThatComeDueTogetherTakeTurns(bool chestFirst)
    {
        using var game = Overlay.Play();
        float start = Time.Now;
        Hub.isLockmaap = true;
        if (chestFirst)
        {
            // A 5-second chest is up well before the star offer at 30 and, left alone, has sold
            // itself by 31, so ChestOk is what closes it.
            Hub.treasureChest.chestBoxtime = 5;
            Hub.showShowTreasure();
        }

        // Both come due at 30 s, or the chest has been up since 5 s.
        game.Run(31);
        Assert.Equal((!chestFirst, chestFirst), (StarShows, ChestShows));
        float closed = Time.Now;
        game.Press(chestFirst ? "ChestOk" : "StarClose");
        // With the chest first no second one may come, so the flag is cleared. With the star first
        // it stays set, as the chest is still owed.
        Hub.isLockmaap = !chestFirst;
        Assert.False(StarShows || ChestShows);

        // An offer that finds the screen taken waits its whole delay again from then.
        game.RunUntil(() => StarShows, timeout: 61);
        // Behind the chest the star was put off at 30 seconds and returns at about 90. When it
        // came first, its 60 seconds count from being closed.
        Assert.InRange(Time.Now - (chestFirst ? start + 30 : closed), 59, 61);
        game.Press("StarClose");
        if (!chestFirst)
        {
            game.RunUntil(() => ChestShows, timeout: 30);
            // The chest found the star on the screen at 30 seconds, so its own full delay starts
            // again from there.
            Assert.InRange(Time.Now - start, 29 + ServerManager.de_chestBox_time, 31 + ServerManager.de_chestBox_time);
            game.Press("SellChest");
            game.Run(1);
            game.Press("ChestOk");
        }

        game.AssertPlayable();
    }

    [Theory]
    [InlineData("900001", true)]
    [InlineData("100001", false)]
    public void TestBuildsCountDownToTheNextOffers(string projectId, bool test)
    {
        // Replace is case-sensitive, so it changes the value ID and leaves the key projectId as it
        // is.
        using var game = Overlay.PlayWith("""{"channel": {"projectId": "ID"}}""".Replace("ID", projectId));
        game.Run(10.5f);
        Assert.Equal(test, Hub.testtextObj.ActiveSelf);
        if (test)
        {
            // After 10.5 of the 30 seconds 19 or 20 remain, depending on how the readout rounds
            // and on the start.
            Assert.Matches("^下一个神力：(19|20)$", Hub.testTxt[5].Text);
            Assert.Matches("^下一个宝箱：(19|20)$", Hub.testTxt[6].Text);
            game.Press("RaiseUserTier");
            Assert.Equal("用户等级：2", Hub.testTxt[1].Text);
        }
        else
        {
            Assert.All(Hub.testTxt, line => Assert.Equal("", line.Text));
        }
    }

    [Fact]
    public void TheBoxTableCoversEveryDrawAndEveryPlanet()
    {
        var table = TreasureBoxes.Table;
        // Boxes are drawn by weight, so the weights have to reach the highest draw, ratio_sum - 1,
        // or a draw could land on no box.
        Assert.True(table.box.Sum(box => box.ratio) >= table.ratio_sum - 1);
        Assert.All(table.box, box =>
        {
            // The upper price is excluded from the draw, so equal bounds would leave nothing to
            // draw from. The rows number planets from 1, hence the 1 added to the level's planet.
            Assert.True(box.pricy_min < box.pricy_max, box.box_name);
            Assert.All(Levels.All, level => Assert.Contains(box.boxcoef, row => row.星球 == level.Planet + 1));
        });
    }

    [Fact]
    public void TwoSpeedUpsFillABarThatIsHalfFullAfterOne()
    {
        using var game = Overlay.PlayWith(NoStarOffers);
        (AppData.Instance.addSpeedUpTime, AppData.Instance.SpeedUpTime, AppData.Instance.SpeedUpTimeSum) = (5, 10, 2);
        // Two speed-ups of 5 seconds make a full bar of 10. After 5 seconds half is left, and just
        // past 10 the time is 0 and the bar is hidden.
        GameUI.I.starDowntime();
        game.Run(5);
        Assert.Equal(0.5f, Hub.speedUp_progressPro.progess.FillAmount, 0.01f);
        game.Run(5.1f);
        Assert.Equal((0, false), (AppData.Instance.SpeedUpTime, Hub.speedUp_progressPro.SceneObject.ActiveSelf));
    }
}
