/*
 * Builds two full-screen pop-ups, one for upgrading equipment and one for trading resources, and
 * hands their labels and buttons to the component that drives each. Both start with Frame, which
 * makes an inactive backdrop and a window on it: content goes into the window, while the driving
 * component sits on the backdrop beside its ScreensType. Amounts and requirement icons start
 * empty, to be filled through the component's fields.
 */
namespace Zandora.Content;

/// <summary>The two full-screen pop-ups that can hold a refinery's buttons. They belong under the pop-up queue.</summary>
public static class RefineryPopups
{
    public static UpdateEquip Equipment(Transform parent)
    {
        var window = Frame(parent, "EquipmentPopup", "装备升级", ScreenState.装备升级, out var popup);
        var stand = window.Well("Stand", 190, 190).At(-160, 106);
        // Added before the item's picture, so that the item is drawn over the spinning rays.
        stand.Picture("Rays", Shapes.Rays, 200, 200).Animated(PanelAnimations.Spin);
        var stats = window.Column("Stats", 10).At(105, 106);
        var price = window.Well("Price", 510, 128).At(0, -66).Row("Rows", 8);
        var buttons = window.Row("Buttons", 16).At(0, -192);
        var ad = buttons.VideoButton("EquipmentAd", out var adText);
        return popup.With(new UpdateEquip
        {
            titleIcon = stand.Picture("Item", null, 150, 150),
            titleInfo = [Stat(stats, Theme.Bad), Stat(stats, Theme.Gold)],
            ItemUI = [.. Enumerable.Range(0, 4).Select(_ => Requirement(price))],
            adAwakebtn = ad,
            adAwakebtnText = adText,
            Updatebtn = buttons.TextButton("Upgrade", "升级", 246, 88, Theme.Green),
            Closebtn = window.CloseButton("CloseEquipment"),
        });
    }

    public static ManufacturingResources Manufacturing(Transform parent)
    {
        var window = Frame(parent, "ManufacturingPopup", "资源制造", ScreenState.资源制造, out var popup);
        var buttons = window.Row("Buttons", 16).At(0, -192);
        var ad = buttons.VideoButton("ManufacturingAd", out var adText);
        var speedUp = buttons.VideoButton("ManufacturingSpeedUp", out var speedText, Theme.Purple);
        // VideoButton leaves its label empty; this one gets a fixed word, while the ad's label
        // goes to the component.
        speedText.Text = "加速";
        var ui = popup.With(new ManufacturingResources
        {
            adAwakebtn = ad,
            adAwakebtnText = adText,
            SpeedAdBtn = speedUp,
            Closebtn = window.CloseButton("CloseManufacturing"),
        });
        // The rows come after the component because their clicks are bound to its methods. Centred
        // 170 apart (124 and -46), rows 154 tall leave a gap of 16.
        ui.manufacItem =
        [
            Trade(window, 124, "MakeOne", "制造", Theme.Green, ui.OnBack),
            Trade(window, -46, "MakeMax", "全部", Theme.Blue, ui.OnMaxBack),
        ];
        // Must stay on the row whose button calls OnMaxBack.
        ui.manufacItem[1].ismax = true;
        return ui;
    }

    private static Image Frame(Transform parent, string name, string title, ScreenState kind, out Image popup)
    {
        popup = parent.Backdrop(name).Inactive();
        popup.With(new ScreensType { openScreenState = kind });
        var window = popup.Window("Window", title, 570, 540).At(0, -14);
        window.Animated(PanelAnimations.Appear);
        return window;
    }

    private static Button VideoButton(this StackLayout row, string name, out Label text, Color? color = null)
    {
        var button = row.TextButton(name, "", 246, 88, color ?? Theme.Orange);
        // The icon, 54 wide and centred 52 from the left, ends at 79, so the text can start at 84.
        // Both sit half a lip above the button's middle, which centres them on the part over the
        // lip.
        button.Face!.Icon("Video", 54).At(Anchor.Left, 52, Shapes.Lip / 2);
        text = button.Label().Stretched(84, Shapes.Lip, 14, 0);
        return button;
    }

    private static Label Stat(StackLayout stats, Color color) => stats.Caption("Stat", "", 42, color).Fitted().Inactive();

    /// <summary>
    /// Starts inactive, so a cell has to be activated as well as filled before it shows.
    /// </summary>
    private static UpdateItemUI Requirement(StackLayout price)
    {
        var cell = price.Column("Requirement", 0).Inactive();
        cell.Padding = new Vector2(8, 0);
        var icon = cell.Caption("Icon", "", 52).Fitted();
        var amounts = cell.Row("Amounts", 0);
        return cell.With(new UpdateItemUI
        {
            resSp = icon,
            useResc = amounts.Caption("Owned", "", 26).Fitted(),
            getResc = amounts.Caption("Asked", "", 26).Fitted(),
        });
    }

    /// <summary>
    /// From left to right: what is paid, an arrow, what is made, the button. Paid ends at -113, the
    /// arrow spans -106 to -54, made spans -51 to 79 and the button starts at 98, so wider pieces
    /// would soon touch.
    /// </summary>
    private static ManufacItemUI Trade(Image window, float y, string button, string verb, Color color, Action onClick)
    {
        var row = window.Well("Trade", 510, 154).At(0, y);
        row.Icon("Arrow", 52).At(-80, 0);
        row.TextButton(button, verb, 140, 88, color, onClick).At(168, 0);
        return row.With(new ManufacItemUI
        {
            useResc = row.Caption("PaidIcon", "", 60).At(-178, 22).Sized(120, 80),
            useNum = row.Caption("Paid", "", 34).At(-178, -42).Sized(130, 44),
            getResc = row.Caption("MadeIcon", "", 60).At(14, 22).Sized(120, 80),
            GetNum = row.Caption("Made", "", 34).At(14, -42).Sized(130, 44),
        });
    }
}
