/*
 * Builds the treasure chest under the hub: one popup with a Find page and a Reward page in the
 * same spot, of which Find is active at first. The builders store each label, picture and button
 * in the TreasureChestScreen, whose fields are the only link between the screen and these widgets.
 */
namespace Zandora.Content;

/// <summary>The treasure chest's two pages: the find with its countdown, and the reward.</summary>
internal static class ChestPopup
{
    public static TreasureChestScreen Build(PremiumsScreen hub)
    {
        // The component sits on an area around the popup and keeps the popup in treasure, so
        // switching the popup off doesn't switch the component off.
        var chest = hub.Area("TreasureChest").With(new TreasureChestScreen
        {
            premiumCtr = hub,
            BoxData = TreasureBoxes.Table,
            Bg_color = [new(GetAwakeType.出售补偿, Color.Hex(0xDDEEFF)), new(GetAwakeType.视频获取, Color.Hex(0xFFEDB0))],
        });
        var popup = chest.Popup("ChestPopup", ScreenState.宝箱);
        chest.treasure = popup.SceneObject;

        // An area without size gives both pages one common centre, so pages of different sizes
        // swap in place.
        var pages = popup.Area("Window", 0, 0).At(0, -10);
        AddFindPage(chest, pages);
        AddRewardPage(chest, pages);
        return chest;
    }

    /// <summary>
    /// The title, prize and seconds start empty; only the fixed texts are set here.
    /// </summary>
    private static void AddFindPage(TreasureChestScreen chest, UiRect pages)
    {
        var page = pages.Window("Find", "", 540, 560, Theme.Orange);
        chest.TreasurePage = page.SceneObject;
        chest.titleText = page.Title();
        chest.boxImg = page.Prize(null, 190, 0, 110);
        page.Paragraph("Text", "倒计时结束后自动出售", 440, 36, 24).At(0, -22);
        chest.videoButton = page.TextButton("OpenChest", ScreenParts.WithVideo("打开宝箱"), 340, 92, Theme.Green).At(0, -100);
        chest.sellButton = page.TextButton("SellChest", "出售", 220, 72, Theme.Blue).At(0, -198);

        var dial = page.Picture("Countdown", Shapes.RaisedDisc, 80, 82, Theme.Red).At(176, 160);
        chest.downTime = dial.Caption("Seconds", "", 44).Stretched(0, Shapes.Lip, 0, 0);
    }

    private static void AddRewardPage(TreasureChestScreen chest, UiRect pages)
    {
        // Starts inactive, or it would cover the Find page.
        var page = pages.Window("Reward", "", 480, 490, Theme.Orange).Inactive();
        chest.awakePage = page.SceneObject;
        chest.awakebgImg = page;
        chest.titleText_awake = page.Title();
        chest.awakeImg = page.Prize(null, 170, 0, 76);
        chest.awakeNumm = page.Caption("Amount", "", 60, Theme.Gold).At(0, -56).Sized(400, 76);
        chest.okButton = page.TextButton("ChestOk", "确定", 300, 92, Theme.Green).At(0, -158);
        page.Animated(PanelAnimations.Appear);
    }
}
