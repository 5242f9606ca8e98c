namespace Zandora.Content;

// A refinery's panel is a bubble with its product. The buttons hang down beside the building, where the task bar at
// the top of the screen does not cover them.
public static partial class WorldPanels
{
    private const float ButtonsTop = 54;
    private const float CardWidth = 236;
    private const float CardTop = 90;

    /// <summary>How far the product's bubble floats over the panel's foot.</summary>
    private const float BubbleLift = 18;

    private static AnimatorController RefineryAnimations => field ??= new AnimatorController()
        .Showing("Panel/Product").Layer().Showing("Panel/Product/Queue", "Active", pops: false).Accepts("Activate", "Deactivate");

    /// <summary>The panel that suits a kind of refinery. That of a boat builder still needs its spawner.</summary>
    public static RefineryUI Refinery(Transform parent, RefineryType kind, ShowState state = ShowState.None)
    {
        var canvas = WorldWidgets.Panel("RefineryPanel", parent, out var panel);
        var bubble = panel.Picture("Product", Shapes.RaisedDisc, 64, 66, Theme.Paper).AsBubble().Pinned(Anchor.Bottom, 0, BubbleLift);
        var ui = kind switch
        {
            RefineryType.Axe or RefineryType.Pickaxe or RefineryType.Sword => ToolCard(panel),
            RefineryType.Tailor => ArmorCard(panel),
            RefineryType.Raft => RaftCard(panel),
            _ => GoodsButtons(panel),
        };
        (ui._state, ui.canvas, ui.enoughResourcesColor, ui.notEnoughResourcesColor) = (state, canvas, Theme.Good, Theme.Bad);
        ui.refineButtonRowSize = WorldWidgets.PriceRow;
        ShowProduct(bubble, ui);
        canvas.KeepClear(bubble, ui.refineSingleButton, ui.refineMaxButton, ui.refineAdButton, ui.reSpeedUpAdButton);
        ui.animator = canvas.Animated(RefineryAnimations);
        ui.animatorEventHandler = ui.animator.Hooks();
        canvas.With(ui).EnableButtons(false);
        return ui;
    }

    private static void ShowProduct(Image bubble, RefineryUI ui)
    {
        ui.productsProgressBar = bubble.Picture("Progress", Shapes.Ring, 60, 60, Theme.Green).At(0, 1);
        ui.productsProgressBar.Fill = FillKind.Radial;
        ui.productsIcon = bubble.Picture("Icon", null, 43, 43).At(0, 3);
        ui.productsMaxReachedText = bubble.Caption("MaxReached", "已满级", 19, Theme.Gold).At(0, -22).Sized(80, 24).Inactive();
        // At the bubble's shoulder rather than over it, so that it stays clear of the task bar at the top of the screen.
        var queue = bubble.Area("Queue", 0, 0).At(34, 26);
        ui.productsText = queue.Caption("Amount", "", 26).Fitted();
    }

    private static void AdButton(StackLayout buttons, RefineryUI ui)
    {
        var ad = buttons.VideoButton("WatchAd", "", Theme.Orange, out ui.refineAdTitleText);
        (ui.refineAdButton, ui.refineAdButtonRect, ui.refineAdInfoPopup) = (ad, ad.UiRect, ad.Refusal("暂无视频"));
        ui.refineAdAnimator = ad.Animated(PanelAnimations.ShowHide);
        ad.OnClick.Add(ui.RefineAdButton);
    }

    private static RefineryUI GoodsButtons(UiRect panel)
    {
        var left = panel.Column("Left", 4).Pinned(Anchor.TopRight, -40, ButtonsTop);
        var right = panel.Column("Right", 4).Pinned(Anchor.TopLeft, 40, ButtonsTop);
        (left.Alignment, right.Alignment) = (Anchor.TopLeft, Anchor.TopRight);
        var one = left.Priced("BuyOne", 111, Theme.Green);
        var max = right.Priced("BuyMax", 111, Theme.Blue);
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
        AdButton(left, ui);
        ui.reSpeedUpAdButton = right.VideoButton("SpeedUp", "加速", Theme.Purple, out _);
        ui.reSpeedUpAdButton.Animated(PanelAnimations.Appear);
        ui.reSpeedUpAdButton.OnClick.Add(ui.SpeedUpAdButton);
        return ui;
    }

    private static ToolRefineryUI ToolCard(UiRect panel)
    {
        var ui = new ToolRefineryUI();
        ui.toolIcon = ItemCard(panel, ui, "锻造", out var lines);
        ui.statTexts = [Stat(lines), Stat(lines)];
        return ui;
    }

    private static ArmorRefineryUI ArmorCard(UiRect panel)
    {
        var ui = new ArmorRefineryUI();
        ui.armorIcon = ItemCard(panel, ui, "制作", out var lines);
        ui.statTexts = [Stat(lines)];
        return ui;
    }

    private static MountableRefineryUI RaftCard(UiRect panel)
    {
        var ui = new MountableRefineryUI();
        ui.mountableIcon = ItemCard(panel, ui, "", out var lines);
        ui.mountableIconRect = ui.mountableIcon.UiRect;
        ui.titleText = lines.GetInChildren<Label>(includeInactive: true)!;
        var prices = ui.requirementTexts[0].Transform.Parent!;
        ui.requirementHolder = prices.Parent!.SceneObject;

        // The hollow with the price lies over this, until rafts are free and it goes.
        var free = prices.Parent.Parent!.Caption("Free", "免费", 26).Stretched(0, Shapes.Lip + 7, 0, CardTop);
        free.Transform.SiblingIndex = 0;

        // The icon moves to the middle once rafts are free, so the title keeps to the side.
        lines.At(Anchor.Top, 72, -CardTop / 2);
        return ui;
    }

    /// <summary>
    /// One large buy button: the item's picture, a heading with lines under it, and the price. Returns the picture.
    /// </summary>
    private static Image ItemCard(UiRect panel, ItemRefineryUI ui, string heading, out StackLayout lines)
    {
        var buttons = panel.Row("Buttons", 6).Pinned(Anchor.Top, 0, ButtonsTop + 16);
        buttons.Alignment = Anchor.Bottom;
        var button = buttons.BlankButton("BuyOne", CardWidth, 0, Theme.Green);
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
        AdButton(buttons, ui);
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
