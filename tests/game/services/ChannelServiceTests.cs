/*
 * Plays the channel's services in a running game: a JSON config switches a feature on, keys and
 * button names drive it, and the channel's current page, the resources owned and the quit request
 * show the result. Tests of what outlasts a quit either restart the same game or launch a second
 * one from the first one's files. AppData.Instance and Save.GameData are global, so they are set
 * and read through their singletons and looked up afresh after a restart.
 */
namespace Zandora.Tests;

/// <summary>The back key, the survey and the offers paid with videos.</summary>
public class ChannelServiceTests
{
    [Fact]
    public void TheBackKeyOpensTheExitPanelAndConfirmingQuitsWithEverythingSaved()
    {
        using var game = TestGame.OnLevel(1, new TestSetup { Config = """{"channel":{"ads":{"banner":true,"native":true}}}""" });
        (bool Banner, bool Native) Ads() => (game.Channel.IsShowing("banner"), game.Channel.IsShowing("load_msg"));

        game.PressKey(Key.Escape);
        // The exit panel swaps the banner for the native ad while it is up, and cancelling swaps
        // them back.
        Assert.Equal((false, true), Ads());
        game.Press("ExitCancel");
        Assert.Equal((true, false), Ads());
        Assert.False(Application.QuitRequested);

        // The value is changed in memory just before the quit, so finding 12 after the restart
        // shows that it was saved.
        AppData.Instance.plant = 12;
        game.PressKey(Key.Escape);
        game.Press("ExitConfirm");
        Assert.True(Application.QuitRequested);
        game.Restart(play: false);
        Assert.Equal(12, AppData.Instance.plant);
    }

    [Fact]
    public void AChannelsOwnExitDialogTakesThePanelsPlace()
    {
        using var game = TestGame.Launch(new() { Config = """{"channel":{"exitDialog":true}}""" });
        game.PressKey(Key.Escape);
        // With exitDialog on, the same key raises a channel page answered by PageConfirm, and the
        // game's own panel has to stay down or the player would be asked twice.
        Assert.False(SDKUseUI.Instance.panelExit.ActiveSelf);

        game.Press("PageConfirm");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void TheSurveyCanBeRetriedAndPaysOnce()
    {
        var survey = new TestSetup { Config = """{"channel":{"survey":true}}""" };
        using (var first = TestGame.OnLevel(0, survey))
        {
            // Two seconds on level 0 bring no survey. On level 1 its page opens unasked, which is
            // why PageClose can be pressed there first.
            first.Run(2);
            Assert.Null(first.Channel.Pages.Current);
        }

        using var game = TestGame.OnLevel(1, survey);
        game.Press("PageClose");
        Assert.Equal(0, game.Owned(ResourceType.Wood));

        game.Press("Survey");
        game.Press("PageConfirm");
        // The reward panel holds the screen until SurveyCollect is pressed, and by then the Survey
        // button is gone for good.
        Assert.True(QueueManager.I.ChekScreen());
        game.Press("SurveyCollect");
        Assert.Null(game.Reachable("Survey"));

        game.Restart();
        Assert.Null(game.Channel.Pages.Current);
        Assert.Equal((200, 200), (game.Owned(ResourceType.Wood), game.Owned(ResourceType.Rock)));
    }

    [Fact]
    public void AGameKilledRightAfterTheSurveyDoesNotPayForItAgain()
    {
        var survey = new TestSetup { Config = """{"channel":{"survey":true}}""" }.OnLevel(1);
        Dictionary<string, string> leftBehind;
        using (var first = TestGame.Starting(survey))
        {
            first.WaitForMenu().StartPlay();
            first.Press("PageConfirm");

            // What a kill leaves: the files as they are now, before any quit or focus loss writes more.
            leftBehind = Directory.GetFiles(first.DataDirectory).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        }

        using var game = TestGame.Launch(survey with { Files = leftBehind });
        game.StartPlay();
        Assert.Null(game.Channel.Pages.Current);
        // SurveyCollect was never pressed in the killed game, yet 200 of each is owned exactly
        // once: payment does not hang on that press.
        Assert.Equal((200, 200), (game.Owned(ResourceType.Wood), game.Owned(ResourceType.Rock)));
    }

    [Fact]
    public void TheTenthVideoGrantsWhicheverOfferItWasFor()
    {
        using var game = TestGame.Launch(new() { FramesPerSecond = 10 });
        void Watch(Action buy)
        {
            // The purchase has to open its page within the call, as an empty page slot is also
            // what ends the wait.
            buy();
            game.RunUntil(() => game.Channel.Pages.Current == null);
        }

        Watch(() => GamePurchaser.I.BuySpecialOffer(SpecialOfferTier.None));
        for (int i = 0; i < 9; i++)
            Watch(GamePurchaser.I.BuyTicketOffer);
        // The offers share one counter. The nine ticket videos bring it to 9 and the purchase of
        // tier None before them is left out; the tenth, for no ads, sets it back to 0 and grants
        // that offer along with 30 tickets.
        Assert.Equal((9, 0), (AppData.Instance.videoNum_spe, Save.GameData.rewardTickets));

        Watch(GamePurchaser.I.BuyNoAds);
        Assert.Equal((0, 30), (AppData.Instance.videoNum_spe, Save.GameData.rewardTickets));
        Assert.True(Purchaser.NoAdsPurchased && Sdks.Publisher.Premium && Save.GameData.showedNoAds);
    }

    [Fact]
    public void TheOfferOfResourcesGrowsWithTheLandAndHidesWhenThePlayerLeaves()
    {
        using var game = TestGame.OnLevel(1);
        Save.GameData.currentPlanet = 2;
        AddResourseCtr offer = game.Level.AddResourses;
        offer.Init(90);
        game.Press(offer.resourse.Single(button => button._type == ResourceType.Rock)._button);
        game.Run(3.5f);
        // On planet 2 one video pays 800, and the 3.5 seconds let it run to its end.
        Assert.Equal(800, game.Owned(ResourceType.Rock));

        EventManager.Events.OnRefineryInteractionChanged.Raise(false);
        Assert.False(offer.adress.ActiveSelf);
    }
}
