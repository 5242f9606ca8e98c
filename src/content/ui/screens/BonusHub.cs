/*
 * Builds the PremiumsScreen and the widgets that it drives. The hub itself lives in the queue, but
 * the boost column, the timers and the test readouts hang on the gameplay HUD, and the hub reaches
 * them through its fields. Those widgets start inactive. The star popup and the treasure chest are
 * built under the hub, so the hub has to exist before them.
 */
namespace Zandora.Content;

/// <summary>The boost buttons and timers on the heads-up display, and the two offers that pop up.</summary>
internal static class BonusHub
{
    private const float BoostSize = 88;
    /// <summary>
    /// Seven lines of 24 from 8 below the top end at 176, and the button below them starts at 240 -
    /// 8 - 50 = 182. An eighth line would run into it unless the panel grows.
    /// </summary>
    private const int TestLineCount = 7;

    /// <summary>Gives a little shake now and then, to be noticed without nagging.</summary>
    private static AnimatorController Wiggle => field ??= new AnimatorController().State(
        new AnimationClip("Wiggle", 4, loop: true).Rotate(
            "", (3.4f, Vector3.Zero), (3.55f, new(0, 0, 16)), (3.7f, new(0, 0, -14)), (3.85f, new(0, 0, 8)), (4, Vector3.Zero)));

    public static PremiumsScreen Build(QueueManager queue, GameplayScreen hud)
    {
        var hub = queue.Area("BonusHub").With(new PremiumsScreen());
        var column = hud.Column("Boosts", 10).Pinned(Anchor.TopLeft, ScreenParts.Margin - 4, -116);
        (hub.AddRess_progressPro, hub.addResslButton) = AddBoost(column, "DoubleResources", "BoostResources", "双倍资源");
        (hub.Speedmove_progressPro, hub.moveSpeedlButton) = AddBoost(column, "MoveFaster", "BoostSpeed", "加速移动");

        var timers = hud.Row("Timers", 16).Pinned(Anchor.Top, 0, -108);
        hub.power_progressPro = AddTimer(timers, "StarPowerTimer", "BoostAttack", Theme.Red);
        hub.speedUp_progressPro = AddTimer(timers, "SpeedUpTimer", "Clock", Theme.Blue);

        AddTestReadouts(hub, hud);
        hub.StarPower = BuildStarPopup(hub);
        hub.treasureChest = ChestPopup.Build(hub);
        return hub;
    }

    /// <summary>
    /// Returns the progress component and the button separately, since the hub keeps them in two
    /// fields. The widget is 26 taller than BoostSize to make room for the caption below the
    /// button.
    /// </summary>
    private static (ProgressCtr, Button) AddBoost(StackLayout column, string name, string icon, string caption)
    {
        var widget = column.Area($"{name}Boost", BoostSize, BoostSize + 26).Inactive();
        var button = widget.BlankButton(name, BoostSize - 8, BoostSize - 8, Theme.Purple).Pinned(Anchor.Top, 0, -4);
        widget.Caption("Caption", caption, 20).Pinned(Anchor.Bottom).Sized(BoostSize + 8, 28);

        var face = button.Face!;
        // The second inset adds Shapes.Lip so that the fill stays off the button's raised edge.
        // The seconds label is a child of the fill and so is hidden along with it.
        var fill = face.Picture("Remaining", Shapes.Rounded, 0, 0, Theme.Green).Stretched(5, 5 + Shapes.Lip, 5, 5).Inactive();
        fill.Fill = FillKind.Vertical;
        face.Icon(icon, 56).At(0, 4);
        // This badge does the wiggling: it rests for 3.4 of the clip's 4 seconds, then swings by
        // 16, -14 and 8 degrees.
        var video = face.Icon("Video", 36).At(Anchor.TopRight, -4, -6);
        return (widget.With(new ProgressCtr
        {
            progess = fill,
            timeTxt = fill.Caption("Seconds", "", 24).At(Anchor.Right, 44).Sized(70, 32).Aligned(Anchor.Left),
            adIcon = video.SceneObject,
            ani = video.Animated(Wiggle),
        }), button);
    }

    /// <summary>
    /// The bar covers 24 to 170 and the icon 0 to 44, so the icon, added later, overlaps the bar's
    /// start by 20. Only progess is set; the timeTxt, adIcon and ani that a boost gets keep their
    /// defaults.
    /// </summary>
    private static ProgressCtr AddTimer(StackLayout row, string name, string icon, Color color)
    {
        var timer = row.Area(name, 170, 44).Inactive();
        timer.Bar("Bar", 146, 24, color, out var fill).Pinned(Anchor.Right);
        timer.Icon(icon, 44).Pinned(Anchor.Left);
        return timer.With(new ProgressCtr { progess = fill });
    }

    /// <summary>
    /// The number of seconds is put into the text once, here, so changing powerDurationtime later
    /// doesn't change what the popup says. The picture and the effect's name start empty.
    /// </summary>
    private static StarpowerScreen BuildStarPopup(PremiumsScreen hub)
    {
        var popup = hub.Popup("StarPowerPopup", ScreenState.星球神力);
        var window = popup.Window("Window", "星球神力", 480, 520, Theme.Purple).At(0, -10);
        var picture = window.Prize(null, 170, 0, 96);
        window.Paragraph("Text", $"获得星球的力量，持续 {hub.powerDurationtime} 秒", 420, 40, 26).At(0, -92);
        return popup.With(new StarpowerScreen
        {
            icon = picture,
            icon_sp = [Icons.Get("Star"), Icons.Get("BoostAttack")],
            TitleText = window.Caption("Effect", "", Theme.TitleSize, Theme.Gold).At(0, -36).Sized(420, 64),
            powerAdBtn = window.TextButton("StarPower", ScreenParts.WithVideo("免费获得"), 340, 92, Theme.Green).At(0, -174),
            closeBtn = window.CloseButton("StarClose"),
        });
    }

    private static void AddTestReadouts(PremiumsScreen hub, GameplayScreen hud)
    {
        // A tall window shows the ground ahead of the player below it, so there the readouts go up beside the side
        // buttons, over the far side of the planet, and below where the boost timers come.
        var panel = hud.Well("TestReadouts", 230, 240, Theme.Glass).Pinned(Anchor.BottomLeft, 112, 200).Inactive();
        // Landscape repeats the position given above; a change to one belongs in the other too.
        panel.With(new OrientedPlacement
        {
            Landscape = (Anchor.BottomLeft, new Vector2(112, 200)),
            Portrait = (Anchor.TopLeft, new Vector2(200, -375)),
        });
        hub.testtextObj = panel.SceneObject;
        hub.testTxt =
        [
            .. Enumerable.Range(0, TestLineCount).Select(line =>
                panel.Caption($"Line{line}", "", 18).Pinned(Anchor.Top, 0, -8 - (line * 24)).Sized(206, 24).Aligned(Anchor.Left)),
        ];
        hub.addlevelButton = panel.TextButton("RaiseUserTier", "用户等级 +1", 200, 50, Theme.Blue).Pinned(Anchor.Bottom, 0, 8);
    }
}
