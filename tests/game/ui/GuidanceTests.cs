/*
 * Follows the hints that lead a new player and the popups that explain a building or an upgrade.
 * Explain asks for a popup by product name, as the game would, and Hints lists the kinds now
 * showing, so an empty list means nothing is up. A popup stops time until GotIt is pressed, and
 * those asked for while another screen is open queue up behind it.
 */
namespace Zandora.Tests;

public sealed class GuidanceTests
{
    private static GameUI Ui => GameUI.I;

    private static GuidanceItemType[] Hints =>
        [.. Ui.GuidanceScreen.guidItem.Where(hint => hint.gdItem.ActiveSelf).Select(hint => hint._itemType)];

    [Fact]
    public void TheFirstLevelLeadsFromDraggingToGatheringToTheRocket()
    {
        using var game = TestGame.OnLevel(0);
        Assert.Equal([GuidanceItemType.滑动动画], Hints);

        // A touch is all the drag hint waits for, and 0.6 seconds let it give way to the gathering
        // hint.
        game.Tap(Screen.Size * new Vector2(0.5f, 0.2f));
        game.Run(0.6f);
        // Nine wood keep the gathering hint up; the tenth makes the ten after which the rocket
        // hint can follow.
        Save.ItemData.AddResource(ResourceType.Wood, 9);
        Assert.Equal([GuidanceItemType.搜集资源], Hints);

        Save.ItemData.AddResource(ResourceType.Wood, 1);
        Explain("Plank");
        Assert.Equal([GuidanceItemType.修复火箭], Hints);
    }

    [Fact]
    public void EachKindIsExplainedOnceForGood()
    {
        using var game = Overlay.Play();
        Explain("Wool");
        // Wool has no explanation of its own, so asking for it has to be harmless.
        Assert.Empty(Hints);

        Explain("Plank");
        Assert.Equal(0, Time.Scale);
        game.Press("GotIt");
        game.Restart();
        // Asked for again after a restart the popup stays away, so having been seen is part of the
        // save.
        Explain("Plank");
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PopupsWaitForTheBackpackAndThenShowInTurn(bool whileItCloses)
    {
        using var game = Overlay.Play();
        game.Press("Backpack");
        game.Run(0.5f);
        if (whileItCloses)
        {
            game.Press("CloseBackpack");
        }

        Explain("Steel");
        Explain("AxeB");
        // Neither an open backpack nor one still closing gives way to a popup.
        Assert.Empty(Hints);
        if (!whileItCloses)
        {
            game.Press("CloseBackpack");
        }

        // They come in the order asked for, Steel before AxeB, one at a time, each stopping time
        // until it is dismissed.
        foreach (string title in new[] { "石砖加工", "斧头升级" })
        {
            game.Run(0.5f);
            Assert.Equal((title, 0), (Ui.GuidanceScreen.popItem.m_title.Text, Time.Scale));
            game.Press("GotIt");
        }

        game.AssertPlayable();
    }

    [Theory]
    [InlineData(GuidanceType.木材加工, RefineryType.Wood)]
    [InlineData(GuidanceType.石砖加工, RefineryType.Rock)]
    [InlineData(GuidanceType.金币兑换, RefineryType.Trader)]
    public void AnExplainedExchangeIsTheOneInTheShippedTable(GuidanceType kind, RefineryType refinery)
    {
        using var game = Overlay.Play();
        var info = Ui.GuidanceScreen.guidance.Single(entry => entry._type == kind);
        var data = RefineryKinds.Of(refinery);
        // Single throws if the exchange asks for more than one kind, which the popup's one picture
        // and number could not show.
        var price = data.GetRequirements(0)![0].resources.Single();

        Assert.Equal((price.resourceData.sprite, price.amount), (info.sellResimg, info.sellResNum));
        Assert.Equal(data.GetProducts(0)!.Single().amount, info.getResNum);
    }

    private static void Explain(string product) => Ui.ShowGuidanceScree(GuidanceItemType.提示窗口, product);
}
