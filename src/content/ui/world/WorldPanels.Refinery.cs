namespace Zandora.Content;

// A refinery's panel is a bubble with its product, flanked by the video buttons, under a row of buy buttons.
public static partial class WorldPanels
{
    private const float BuyRowHeight = 82;
    private const float CardWidth = 236;
    private const float CardTop = 90;

    private static AnimatorController RefineryAnimations => field ??= new AnimatorController()
        .Showing("Panel/Product").Layer().Showing("Panel/Product/Queue", "Active", pops: false).Accepts("Activate", "Deactivate");

    /// <summary>The panel that suits a kind of refinery. That of a boat builder still needs its spawner.</summary>
    public static RefineryUI Refinery(Transform parent, RefineryType kind, ShowState state = ShowState.None)
    {
        var canvas = WorldWidgets.Panel("RefineryPanel", parent, out var panel);
        var buys = panel.Row("Buys", 6).Pinned(Anchor.Bottom, 0, BuyRowHeight);
        buys.Alignment = Anchor.Bottom;
        var ui = kind switch
        {
            RefineryType.Axe or RefineryType.Pickaxe or RefineryType.Sword => ToolCard(buys),
            RefineryType.Tailor => ArmorCard(buys),
            RefineryType.Raft => RaftCard(buys),
            _ => GoodsButtons(buys),
        };
        (ui._state, ui.canvas, ui.enoughResourcesColor, ui.notEnoughResourcesColor) = (state, canvas, Theme.Good, Theme.Bad);
        ui.refineButtonRowSize = WorldWidgets.PriceRow;
        var bubble = ProductBubble(panel, ui, queues: ui is not ItemRefineryUI);
        VideoButtons(panel, ui);
        canvas.KeepClear(bubble, ui.refineSingleButton, ui.refineMaxButton, ui.refineAdButton, ui.reSpeedUpAdButton);
        ui.animator = canvas.Animated(RefineryAnimations);
        ui.animatorEventHandler = ui.animator.Hooks();
        canvas.With(ui).EnableButtons(false);
        return ui;
    }

    private static Image ProductBubble(UiRect panel, RefineryUI ui, bool queues)
    {
        var bubble = panel.Picture("Product", Shapes.RaisedDisc, 64, 66, Theme.Paper).AsBubble().Pinned(Anchor.Bottom, 0, 12);
        ui.productsProgressBar = bubble.Picture("Progress", Shapes.Ring, 60, 60, Theme.Green).At(0, 1);
        ui.productsProgressBar.Fill = FillKind.Radial;
        ui.productsIcon = bubble.Picture("Icon", null, 43, 43).At(0, 3);
        ui.productsMaxReachedText = bubble.Caption("MaxReached", "已满级", 19, Theme.Gold).At(0, -22).Sized(80, 24).Inactive();
        var queue = bubble.Area("Queue", 0, 0).At(16, -20);
        ui.productsText = queue.Caption("Amount", "", 24).Fitted();
        queue.SceneObject.SetActive(queues);
        return bubble;
    }

    private static void VideoButtons(UiRect panel, RefineryUI ui)
    {
        var ad = panel.VideoButton("WatchAd", "", Theme.Orange, out ui.refineAdTitleText).Pinned(Anchor.Bottom, -76, 8);
        (ui.refineAdButton, ui.refineAdButtonRect, ui.refineAdInfoPopup) = (ad, ad.UiRect, ad.Refusal("暂无视频"));
        ui.refineAdAnimator = ad.Animated(PanelAnimations.ShowHide);
        ad.OnClick.Add(ui.RefineAdButton);
        if (ui is not ItemRefineryUI)
        {
            ui.reSpeedUpAdButton = panel.VideoButton("SpeedUp", "加速", Theme.Purple, out _).Pinned(Anchor.Bottom, 76, 8);
            ui.reSpeedUpAdButton.Animated(PanelAnimations.Appear);
            ui.reSpeedUpAdButton.OnClick.Add(ui.SpeedUpAdButton);
        }
    }

    private static RefineryUI GoodsButtons(StackLayout buys)
    {
        var one = buys.Priced("BuyOne", 111, Theme.Green);
        var max = buys.Priced("BuyMax", 111, Theme.Blue);
        var ui = new RefineryUI
        {
            refineButtonPadding = WorldWidgets.PricePadding,
            refineMaxButton = max.Button,
            refineMaxButtonRect = max.Button.UiRect,
            refineMaxTitleText = max.Title,
            refineMaxPriceText = max.Price,
            refineMaxInfoPopup = max.Button.Refusal("材料不够"),
            refineMaxAnimator = max.Button.Animated(PanelAnimations.ShowHide),
        };
        max.Button.Face!.Caption("Tag", "全部", 17, Theme.Gold).At(Anchor.Top, 0, 2).Sized(60, 22);
        max.Button.OnClick.Add(ui.RefineMaxButton);
        WireSingle(ui, one);
        return ui;
    }

    private static ToolRefineryUI ToolCard(StackLayout buys)
    {
        var ui = new ToolRefineryUI();
        ui.toolIcon = ItemCard(buys, ui, "锻造", out var lines);
        ui.statTexts = [Stat(lines), Stat(lines)];
        return ui;
    }

    private static ArmorRefineryUI ArmorCard(StackLayout buys)
    {
        var ui = new ArmorRefineryUI();
        ui.armorIcon = ItemCard(buys, ui, "制作", out var lines);
        ui.statTexts = [Stat(lines)];
        return ui;
    }

    private static MountableRefineryUI RaftCard(StackLayout buys)
    {
        var ui = new MountableRefineryUI();
        ui.mountableIcon = ItemCard(buys, ui, "", out var lines);
        ui.mountableIconRect = ui.mountableIcon.UiRect;
        ui.titleText = lines.GetInChildren<Label>(includeInactive: true)!;
        ui.requirementHolder = ui.requirementTexts[0].Transform.Parent!.SceneObject;

        // The icon moves to the middle once rafts are free, so the title keeps to the side.
        lines.At(Anchor.Top, 72, -CardTop / 2);
        return ui;
    }

    /// <summary>
    /// One large buy button: the item's picture, a heading with lines under it, and the price. Returns the picture.
    /// </summary>
    private static Image ItemCard(StackLayout buys, ItemRefineryUI ui, string heading, out StackLayout lines)
    {
        var button = buys.BlankButton("BuyOne", CardWidth, 0, Theme.Green);
        var icon = button.Face!.Picture("Item", null, 72, 72).At(Anchor.Top, -70, -CardTop / 2 - 1);
        lines = button.Face!.Column("Lines", 0).At(Anchor.Top, 40, -CardTop / 2 - 1);
        lines.Caption("Heading", heading, 25, Theme.Gold).Fitted();
        var prices = button.PriceWell(CardTop).Column("Requirements", 0);
        ui.requirementTexts =
            [.. Enumerable.Range(0, 4).Select(_ => prices.Caption("Requirement", "", 25).At(0, 0).Sized(200, 32))];
        ui.refineButtonPadding = CardTop + Shapes.Lip + 11;

        // The card says all this in its own way.
        var unseen = button.Caption("Summary", "").Inactive();
        WireSingle(ui, new WorldWidgets.PriceButton(button, unseen, unseen));
        return icon;
    }

    private static Label Stat(StackLayout lines) => lines.Caption("Stat", "", 19).Fitted();

    private static void WireSingle(RefineryUI ui, WorldWidgets.PriceButton one)
    {
        (ui.refineSingleButton, ui.refineSingleTitleText, ui.refineSinglePriceText) = one;
        ui.refineSingleButtonRect = one.Button.UiRect;
        ui.refineSingleInfoPopup = one.Button.Refusal("材料不够");
        ui.refineSingleAnimator = one.Button.Animated(PanelAnimations.ShowHide);
        one.Button.OnClick.Add(ui.RefineSingleButton);
    }
}
