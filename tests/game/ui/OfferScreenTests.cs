/*
 * Follows a special offer from the stall in the world to its page, through the videos that pay for
 * it and the cards that are dealt, and back to play. Tests about the stall build one with
 * `Yard.Play` and walk to it, while others open the page or the no-ads offer directly. `TakeCards`
 * confirms the dealt cards until the page closes, so it must be called after the pack has been
 * granted.
 */
namespace Zandora.Tests;

public sealed class OfferScreenTests
{
    private static SpecialOfferScreen Page => GameUI.I.SpecialOfferScreen;

    [Fact]
    public void TenVideosBuyAPackWhoseCardsAreDealtOneByOne()
    {
        using var game = Yard.Play(yard => Buildings.Stall(yard.At(0, 9), SpecialOfferTier.Starter));
        var (stall, pack) = (game.Find<Offer>(), OfferPacks.Starter);
        // Owning this axe beforehand makes the pack's axe redundant: its reward is hidden, no axe
        // card is dealt, and one `ticketsPerRedundantGear` is added to the tickets checked at the
        // end.
        Yard.Give(game, "Axe3");
        game.WalkTo(stall.interactionActiveCollider);
        game.Press("Offer");
        Assert.Equal(GameScreenType.SpecialOffer, Overlay.CurrentScreen);
        Assert.False(Page.axeReward.SceneObject.ActiveSelf);

        game.Press("BuyOffer");
        // Closing the video page early must not count, so the loop still starts at "0/10".
        game.Press("PageClose");
        // The counter is read before each video and runs from "0/10" to "9/10"; the tenth video
        // completes the price.
        for (int video = 0; video < 10; video++)
        {
            Assert.Equal($"{video}/10", Page.priceText.Text);
            game.Watch("BuyOffer");
        }

        // The pack is being granted: a further press must not start an eleventh video.
        game.Press("BuyOffer");
        Assert.Null(game.Channel.Pages.Current);

        // Resource cards come last and in reverse: three resources would give ResourceCard2,
        // ResourceCard1, ResourceCard0.
        string[] goods = [.. pack.resources.Select((_, index) => $"ResourceCard{index}").Reverse()];
        Assert.Equal(["TicketCard", "PickaxeCard", "SwordCard", .. goods], TakeCards(game));
        Assert.True(stall.OfferBought);
        Assert.NotEmpty(Scenes.FindAll<SpecialOfferRewardWorld>());
        game.AssertPlayable();

        // After a restart the checks read what was saved, not what the finished run still held in
        // memory.
        game.Restart();
        Assert.True(Save.GameData.starterPackBought);
        Assert.Equal(pack.ticketsInitially + pack.ticketsPerRedundantGear, Save.GameData.rewardTickets);
        Assert.All(pack.resources, goods => Assert.Equal(goods.amount, game.Owned(goods.resourceData.type)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStallOffersItsPackOnlyWhileThePlayerIsThereAndTheVideoIsReady(bool ready)
    {
        // Replacing a marker avoids escaping the JSON braces. The lower-case words are needed
        // because a C# bool prints as "True", which is not JSON.
        string config = """{"channel": {"ads": {"buff_mfzs": false, "level_win_mfzs": READY}}}""".Replace("READY", ready ? "true" : "false");
        using var game = Yard.Play(new TestSetup { Config = config }, yard => Buildings.Stall(yard.At(0, 9), SpecialOfferTier.Starter));
        var stall = game.Find<Offer>();
        var start = game.Player.Transform.Position;
        // A second passes before each check, so a button that appears or leaves with a delay is
        // judged in its settled state.
        game.Run(1);
        Assert.Null(game.Reachable("Offer"));

        game.WalkTo(stall.interactionActiveCollider);
        game.Run(1);
        Assert.Equal(ready, game.Reachable("Offer") != null);

        game.WalkTo(start);
        game.Run(1);
        Assert.Null(game.Reachable("Offer"));
    }

    [Fact]
    public void APackOpenedOverTheBackpackGoesBackToItAndTheBackpackThenToTheGame()
    {
        using var game = Yard.Play(yard => Buildings.Stall(yard.At(0, 9), SpecialOfferTier.Starter));
        game.WalkTo(game.Find<Offer>().interactionActiveCollider);
        game.Press("Backpack");
        // The offer has to be reachable with the backpack open. That stacks two screens over the
        // game, and each close must uncover just the one below.
        game.Press("Offer");
        Assert.Equal(GameScreenType.SpecialOffer, Overlay.CurrentScreen);

        game.Press("CloseOffer");
        Assert.Equal(GameScreenType.ResourceInventory, Overlay.CurrentScreen);
        game.Press("CloseBackpack");
        game.AssertPlayable();
    }

    [Fact]
    public void AfterADealTheScreenShowsTheNextPackWhole()
    {
        using var game = Overlay.Play();
        Page.Show(OfferPacks.Starter, null);
        // Grants the pack without ten videos. Dealing enlarges and moves the cards, and the next
        // pack must not inherit that.
        Page.Success();
        TakeCards(game);
        game.Run(0.5f);

        Page.Show(OfferPacks.Pirates, null);
        game.Run(0.5f);
        Assert.All(Page.GetSpecialOfferRewards(), card =>
        {
            Assert.Equal(Vector3.One, card.PivotRect.Transform.WorldScale);
            // Equal centres show that the pivot has returned to its card's own place in the
            // layout.
            Assert.Equal(card.Rect.ScreenCenter(), card.PivotRect.ScreenCenter());
        });
        game.Press("CloseOffer");
        game.AssertPlayable();
    }

    [Fact]
    public void TheNoAdsOfferThanksItsBuyerAndEndsAdBreaks()
    {
        using var game = Overlay.Play();
        // With nine videos already counted, the single one below completes the purchase.
        AppData.Instance.videoNum_spe = 9;
        GameUI.I.OpenScreen(GameScreenType.NoAdsOffer, onTopOfCurrent: true);
        game.Watch("BuyNoAds");
        game.Run(2);
        // An ad break that still opened would leave a second screen active or time stopped, and
        // `AssertPlayable` would fail.
        GameUI.I.GameplayScreen.ShowAdBreak("");

        Assert.Equal(Remotes.Config.rewardTicketsNoAds, Save.GameData.rewardTickets);
        game.AssertPlayable();
    }

    /// <summary>Confirms each card that comes to rest, and returns their names.</summary>
    private static List<string> TakeCards(TestGame game)
    {
        var cards = Page.GetAllInChildren<SpecialOfferReward>();
        List<string> taken = [];
        // The initializer is the longer wait for the first card; later cards get one second. The
        // page is tested after each wait, so its closing ends the loop.
        for (game.Run(3.5f); Page.Opened; game.Run(1))
        {
            // `Single` throws unless exactly one card is enlarged beyond twice its size, which
            // also proves that the cards come one at a time.
            taken.Add(cards.Single(card => card.PivotRect.Transform.LocalScale.X > 2).Name);
            game.Press("ConfirmCard");
        }

        return taken;
    }
}
