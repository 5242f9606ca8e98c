/*
 * Drives the ad calls of SdkController and the surrounding rules through a running game, with a
 * fake channel that records what is shown, asked for and paid. Each test picks its channel,
 * switches and ad types through a JSON configuration, because the shipped one shows no
 * interstitials. Some tests press buttons on the pages, others move the clock or let play time
 * pass, and they then read the channel's state, the pause state or the player's resources.
 */
namespace Zandora.Tests;

/// <summary>The ad gate, the channels' rules and the placeholder video.</summary>
public class AdTests
{
    /// <summary>
    /// Closing early pays nothing and leaves the watched flag false; watching to the end pays once
    /// and sets it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AVideoStopsTheGameAndPaysOnlyWhenWatchedToItsEnd(bool closedEarly, int rewards)
    {
        using var game = TestGame.OnLevel(1);
        int paid = 0;
        SdkController.creatVideoAD("gift_mfzs", () => paid++);
        float gameTime = Time.UnscaledNow;

        // The drag would move the player if it got through the video. Game time must stand still
        // for its 2.5 seconds while the reward is still open.
        game.Drag(new Vector2(100, 100), new Vector2(300, 100), seconds: 2.5f);
        Assert.Equal((0, gameTime, true), (paid, Time.UnscaledNow, Application.IsPaused));
        if (closedEarly)
            game.Press("PageClose");
        game.Run(1);

        Assert.Equal((rewards, rewards == 1, false, rewards), (paid, SdkController.user_iswatchAd, Application.IsPaused, game.Channel.VideosPaid));
        Assert.True(Time.UnscaledNow > gameTime);
        Assert.Contains("ad_video_ready ad_pos=gift_mfzs", game.Analytics);
    }

    [Fact]
    public void APressHeldOnAVideoNeverReachesTheMenuBehindIt()
    {
        using var game = TestGame.Launch();
        SdkController.creatVideoAD("gift_mfzs", null);
        // The finger goes down on the video and lifts after it has ended, above the menu. Had the
        // release counted as a press there, the game would have left the main menu.
        game.TouchDown(Screen.Size / 2);
        game.Run(4);
        game.Release();
        game.Run(1);

        Assert.Null(game.Channel.Pages.Current);
        Assert.Equal(GameState.MainMenu, GameManager.I.currentGameState);
    }

    [Fact]
    public void TheShippedConfigurationNeverInterruptsPlay()
    {
        using var game = TestGame.OnLevel(1);
        SdkController.creatAd("level_win");
        SdkController.creatYsAD(true);

        Assert.Null(game.Channel.Pages.Current);
        Assert.False(SdkController.isShowAd || SdkController.IsTest() || game.Channel.IsShowing("load_msg"));
        Assert.Equal(0, game.Owned(ResourceType.Diamond));
    }

    /// <summary>
    /// The free channels pay the reward at once and show no banner, although WithAds switches the
    /// banner on for every case.
    /// </summary>
    [Theory]
    [InlineData("oppo", false, false, "客服 QQ：000000000")]
    [InlineData("vivo", false, false, "反馈邮箱：feedback@zandora.example")]
    [InlineData("csj", false, false, "Zandora攻略群: 000000000")]
    [InlineData("common", true, false, "")]
    [InlineData("sucai", true, true, "")]
    public void EachChannelHasItsRules(string channel, bool free, bool test, string contact)
    {
        using var game = TestGame.OnLevel(1, WithAds(channel));
        // The contact line is added by the test itself and needs the following step to fill in its
        // text.
        Label line = ServicePanels.ContactLine(SDKUseUI.Instance.Transform).Get<Label>()!;
        game.Step();
        bool paid = false;
        SdkController.creatVideoAD("gift_mfzs", () => paid = true);

        Assert.Equal((free, !free, contact), (paid, game.Channel.IsShowing("banner"), line.Text));
        Assert.Equal(test, SDKUseUI.Instance.debugBtn.SceneObject.ActiveSelf);
        // Only the common channel starts the player with diamonds.
        Assert.Equal(channel == "common" ? 30000 : 0, game.Owned(ResourceType.Diamond));

        game.Press("Pause");
        game.Run(1);
        Assert.Equal(channel == "oppo", game.Reachable("MoreGames") != null);
    }

    [Fact]
    public void TheMenusNativeAdStaysOverItsSlotWhenTheSceneRestartsBeneathIt()
    {
        var config = """{"remote":{"debugPanelEnabled":1},"channel":{"ads":{"native":true}}}""";
        using var game = TestGame.Launch(new TestSetup { Config = config });
        game.Run(1);
        Assert.True(game.Channel.IsShowing("mini_video"));

        game.PressKey(Key.R);
        game.WaitForMenu().Run(1);
        Assert.True(game.Channel.IsShowing("mini_video"));
        // Read after the restart, so this is the new scene's slot, while the ad has outlived the
        // old scene. Single also fails if the restart left a second ad behind.
        UiRect slot = SDKUseUI.Instance.MiniVideoIMG;
        UiRect ad = Scenes.FindAll<UiRect>().Single(rect => rect.Transform.Parent?.SceneObject.Name == "NativeAd");
        Assert.Equal((slot.ScreenCenter(), slot.Size), (ad.ScreenCenter(), ad.Size));

        game.Run(3);
        game.StartPlay();
        Assert.False(game.Channel.IsShowing("mini_video"));
    }

    [Fact]
    public void AdsSwitchedOffOnTheMenuTakeItsNativeAdAwayWithIt()
    {
        var config = """{"channel":{"projectId":"900001","ads":{"native":true}}}""";
        using var game = TestGame.Launch(new TestSetup { Config = config });
        game.Press("GM");
        game.Press("AdsSwitch");
        game.Press("GmSetAd");
        game.Press("GmClose");
        // Switching ads off does not remove one that is already showing; leaving the menu still
        // has to, even though ads are now off.
        Assert.True(game.Channel.IsShowing("mini_video"));
        game.StartPlay();
        Assert.False(game.Channel.IsShowing("mini_video"));
    }

    /// <summary>
    /// With the vivo tier switch on, 89 seconds after the request is too early and 90 is enough.
    /// With the switch at 0, or on oppo, a new request opens at once.
    /// </summary>
    [Theory]
    [InlineData("vivo", "1", 89, false)]
    [InlineData("vivo", "1", 90, true)]
    [InlineData("vivo", "0", 0, true)]
    [InlineData("oppo", "1", 0, true)]
    public void TheUserTierSpacesInterstitialsFromRequestToRequest(string channel, string tierSwitch, int later, bool opens)
    {
        using var game = TestGame.Launch(WithAds(channel, tierSwitch));
        UsersTapCtr.Instance.UserTpa_level = 3;
        // Taken before the page is shown and closed. The page stays up for two seconds, so a wait
        // counted from its closing would still block the case with 90.
        DateTime requested = game.Now;
        SdkController.creatAd("game_win");
        // This second request comes while the first page is open and must not queue another: after
        // one close no page is left.
        SdkController.creatAd("game_fail");
        game.Run(2);
        game.Press("PageClose");
        Assert.Null(game.Channel.Pages.Current);

        // Sets the clock relative to the request, whatever time the steps above took; a value of 0
        // even turns it back by those two seconds.
        game.Now = requested.AddSeconds(later);
        SdkController.creatAd("game_win");

        Assert.Equal(opens, game.Channel.Pages.Current != null);
    }

    [Fact]
    public void AFinishedSiteAsksForItsInterstitialAtLevelZeroWhateverTheLevel()
    {
        // Level 3 is chosen so that the 0 reported with the request cannot be the level's own
        // number.
        using var game = TestGame.OnLevel(3, WithAds("vivo"));
        Construction site = game.Find<Construction>(site => site.IsActiveAndEnabled && !site.Completed);
        site.CompleteConstruction();
        game.RunUntil(() => game.Channel.LastAsked != null);
        Assert.Equal(("game_win", 0), game.Channel.LastAsked);
        Assert.Equal("game_win", game.Channel.Pages.Current?.Name);
    }

    [Fact]
    public void PlayBringsTimedInterstitialsAndMovesTheUserTier()
    {
        // Ten frames a second keep a run of over three simulated minutes short. The jg switch sets
        // the period to 200 seconds, so nothing may open at 199 and the page must be there at 201.
        using var game = TestGame.OnLevel(1, new TestSetup
        {
            FramesPerSecond = 10,
            Config = """{"channel":{"switches":{"jg":"200"},"ads":{"rewarded":false,"level_win":true}}}""",
        });
        // Marks a video as watched; by 199 seconds the flag has been used up and the tier stands
        // at 2.
        SdkController.user_iswatchAd = true;

        game.Run(199);
        Assert.Equal((2, false, null),
            (UsersTapCtr.Instance.UserTpa_level, SdkController.user_iswatchAd, game.Channel.Pages.Current));
        game.Run(2);
        Assert.Equal("level_win", game.Channel.Pages.Current?.Name);
    }

    /// <summary>
    /// In the first row a jg of 0 falls back to 90. In the second, kg is "true" and not "1", so the
    /// gap stays 0 without an error. In the third, "abc" stops the reading at cp: jg has already
    /// been taken as 20, but star and chest keep 60 and 90.
    /// </summary>
    [Theory]
    [InlineData("""{"jg":"0","cp":"45","kg":"1","xq":"30","bx":"120"}""", 90, 45, 30, 120, 0)]
    [InlineData("""{"jg":"20","cp":"45","kg":"true","xq":"30","bx":"120"}""", 20, 0, 30, 120, 0)]
    [InlineData("""{"jg":"20","cp":"abc","kg":"1","xq":"30","bx":"120"}""", 20, 0, 60, 90, 1)]
    public void TheRemoteSwitchesAreReadUpToTheFirstBadOne(string switches, int period, int gap, int star, int chest, int errors)
    {
        // With three dollar signs only triple braces interpolate, so the single and double ones
        // remain plain JSON.
        string config = $$$"""{"channel":{"switches":{{{switches}}}}}""";
        using var game = TestGame.Empty(new() { Config = config, ExpectedErrors = ["cp"] });
        ServerManager.ServerDataRequest();
        // The second request must not read the switches again: the bad row still reports just one
        // error.
        ServerManager.ServerDataRequest();

        Assert.Equal((period, gap, star, chest, errors), (ServerManager.GetInterstitial_Gametime(),
            ServerManager.GetInterstitial_Gametime_sum, ServerManager.Get_startPower_time, ServerManager.Get_chestBox_time,
            game.Errors.Count));
    }

    [Fact]
    public void TheAdBreakHoldsTheGameForSixSecondsAndComesAgain()
    {
        using var game = TestGame.OnLevel(1, new TestSetup
        {
            Config = """{"remote":{"nonInteractionAdsEnabled":1,"delayBetweenNonInteractionAds":3}}""",
        });
        game.RunUntil(() => Time.Scale == 0);
        // Simulated time runs on although the time scale is 0. Three seconds in, the fallback
        // close must not end the break; the proper close button does, and the next break follows
        // within five seconds.
        game.Run(3);
        game.Find<AdBreak>().FallbackCloseButton();
        Assert.Equal(0, Time.Scale);

        game.Press("AdBreakClose");
        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => Time.Scale == 0, timeout: 5);
    }

    [Fact]
    public void TheAnalyticsLogStaysSmall()
    {
        using var game = TestGame.Empty();
        // Writes more than 500,000 characters. The lower bound proves that the log really filled
        // up, and the upper one allows two files of MaxBytes, with a little over for the last
        // entries.
        for (int i = 0; i < 500; i++)
            EventContrl.Event(new string('x', 1000));

        long size = new DirectoryInfo(game.DataDirectory).GetFiles(AnalyticsLog.FileName + "*").Sum(file => file.Length);
        Assert.InRange(size, AnalyticsLog.MaxBytes, 2 * AnalyticsLog.MaxBytes + 4000);
    }

    /// <summary>
    /// Turns banner and interstitials on for the given channel and puts tierSwitch into kg, where
    /// the default of 0 leaves interstitials unspaced. The space between the closing braces is
    /// needed: three in a row would be read as the end of an interpolation.
    /// </summary>
    private static TestSetup WithAds(string channel, string tierSwitch = "0") => new()
    {
        Config = $$$"""
            {"channel":{"name":"{{{channel}}}","switches":{"kg":"{{{tierSwitch}}}"},"ads":{"banner":true,"interstitial":true} }}
            """,
    };
}
