/*
 * Builds the developer's `DebugPanel` and the channel canvas's `GmPanel`, both in code and both
 * using `AdSwitch`. `DebugPanel` puts its readouts and banner preview beside the sheet rather than
 * on it, so hiding the sheet leaves them alone, then fills the sheet's window with the action
 * grid, save controls and version texts. `GmPanel` starts inactive and hands its controls to a
 * `DebugScript`.
 */
namespace Zandora.Content;

// The developer's two panels.
public static partial class ServicePanels
{
    /// <summary>
    /// Serves as both the grid's cell size and the size of the buttons in it, so the two can't
    /// drift apart.
    /// </summary>
    private static readonly Vector2 DebugButtonSize = new(152, 58);

    public static DebugPanel DebugPanel(Transform parent)
    {
        UiRect root = parent.Area("DebugPanel");
        // Created before the window because the buttons below bind to its methods; it joins the
        // scene only in the return, once the fields assigned here are filled.
        DebugPanel debug = new()
        {
            fpsText = Readout(root, "Fps", "", 0),
            timerText = Readout(root, "Timer", "0.000", 1),
            infoText = Readout(root, "Info", "R 重开  Q/A/S 换关  F 快进  T 面板  U 界面  O/P 建造  D/G 装备  Z 无敌", 2),
            bannerPreview = root.Picture("BannerPreview", null, 480, 36, Theme.Glass).Pinned(Anchor.Bottom).SceneObject,
            panel = Sheet(root),
        };

        // In a tall window it comes down clear of the GM button, which the channel draws over everything.
        Image window = debug.panel.Window("Window", "调试", 680, 620, Theme.Purple).At(0, -10);
        window.With(new OrientedPlacement
        {
            Landscape = (Anchor.Center, new Vector2(0, -10)),
            Portrait = (Anchor.Center, new Vector2(0, -110)),
        });
        window.CloseButton("DebugClose", debug.ClosePanel);
        DebugActions(window, debug);

        // The arrows flank the load button with 4 units to spare: that button is 196 wide around
        // -160, so it ends at -258 and -62, while the 58-wide arrows end at -262 and begin at -58.
        // `false` steps back, `true` forward.
        debug.switchSaveButtons =
        [
            window.IconButton("PreviousSave", "Left", 58, Theme.Blue, () => debug.SwitchSaveIndex(false)).At(-291, -196),
            window.IconButton("NextSave", "Right", 58, Theme.Blue, () => debug.SwitchSaveIndex(true)).At(-29, -196),
        ];
        debug.loadSaveButton = window.TextButton("LoadSave", "", 196, 58, Theme.Green, debug.LoadDebugSave).At(-160, -196);
        debug.saveIndexLabel = debug.loadSaveButton.Label();
        debug.IsADTogle = AdSwitch(window, new Vector2(150, -196));
        window.TextButton("DebugSetAd", "确定", 100, 58, Theme.Green, debug.OnSetAdOkBtn).At(270, -196);

        debug.gameVersionText = window.Paragraph("GameVersion", "", 310, 32, Theme.SmallSize).At(-160, -260);
        debug.remoteVersionText = window.Paragraph("RemoteVersion", "", 310, 32, Theme.SmallSize).At(160, -260);
        return root.With(debug);
    }

    // Nearly opaque: it opens over other pages, whose buttons would otherwise show round its edges.
    private static SceneObject Sheet(UiRect root)
    {
        Image sheet = root.Backdrop("Panel");
        // `with` makes a changed copy, so `Theme.Dim` keeps its own alpha of 0.66 for other
        // backdrops.
        sheet.Color = Theme.Dim with { A = 0.97f };
        return sheet.SceneObject;
    }

    /// <summary>
    /// Array order is grid order, and the colours group the buttons in fours to match the four
    /// columns.
    /// </summary>
    private static void DebugActions(Image window, DebugPanel debug)
    {
        (string Caption, Action Act, Color Color)[] actions =
        [
            ("重开本关", debug.RestartLevel, Theme.Blue),
            ("回到前一关", debug.PreviousLevel, Theme.Blue),
            ("关卡 -1", debug.PreviousLevelByIndex, Theme.Blue),
            ("关卡 +1", debug.NextLevelByIndex, Theme.Blue),
            ("全部建成", debug.ConstructAll, Theme.Green),
            ("建下一批", debug.ConstructNext, Theme.Green),
            ("升级工具", debug.UpgradeTools, Theme.Green),
            ("升级护甲", debug.UpgradeArmors, Theme.Green),
            ("增加资源", debug.AddResources, Theme.Orange),
            ("增加奖券", debug.AddTickets, Theme.Orange),
            ("无敌", debug.ToggleGodMode, Theme.Orange),
            ("快进", debug.ToggleFastForward, Theme.Orange),
            ("帧率", debug.ToggleFPS, Theme.Purple),
            ("计时", debug.ToggleTimer, Theme.Purple),
            ("快捷键", debug.ToggleInfo, Theme.Purple),
            ("横幅位置", debug.ToggleBannerPreview, Theme.Purple),
            ("清空资源", debug.ClearResources, Theme.Red),
            ("清空工具", debug.ClearTools, Theme.Red),
            ("清空护甲", debug.ClearArmors, Theme.Red),
            ("全部重置", debug.ResetAll, Theme.Red),
            ("隐藏界面", debug.DisableUI, Theme.Grey),
        ];

        // The 21 actions take six rows: 4 × 152 + 3 × 10 = 638 wide and 6 × 58 + 5 × 8 = 388 high,
        // just inside 640 × 400. Up to 24 fit; a seventh row would need 454.
        UiRect grid = window.Area("Actions", 640, 400).At(0, 48);
        grid.With(new GridLayout { CellSize = DebugButtonSize, Spacing = new Vector2(10, 8), Columns = 4 });
        // Each button's object is named after its method, so pass method groups here: a lambda
        // would not give a readable name, and renaming a method renames its object.
        foreach ((string caption, Action act, Color color) in actions)
            grid.TextButton(act.Method.Name, caption, DebugButtonSize.X, DebugButtonSize.Y, color, act);
    }

    /// <summary>
    /// Rows count downwards from 210 above the bottom edge: 0, 1 and 2 sit at 210, 180 and 150. The
    /// step equals the line height, so neighbours touch without overlapping.
    /// </summary>
    private static Label Readout(UiRect root, string name, string text, int row) =>
        root.Caption(name, text, Theme.SmallSize, Theme.Good).At(Anchor.Bottom, 0, 210 - 30 * row).Sized(700, 30);

    /// <summary>
    /// `at` is the middle of the switch; the caption sits 100 to its left. The switch copies
    /// `SdkController.isAd` once, when built, and gets no handler here, so each panel pairs it with
    /// a confirm button.
    /// </summary>
    private static Toggle AdSwitch(Image window, Vector2 at)
    {
        window.Paragraph("AdsCaption", "广告", 70, 40).At(at.X - 100, at.Y);
        return window.Switch("AdsSwitch", SdkController.isAd).At(at.X, at.Y);
    }

    /// <summary>
    /// The confirm and close buttons get no click action here; `DebugScript` receives them as
    /// fields instead.
    /// </summary>
    private static DebugScript GmPanel(SceneObject canvas)
    {
        Image root = canvas.Backdrop("GmPanel").Inactive();
        Image window = root.Window("Window", "GM", 540, 320, Theme.Purple);
        window.Paragraph("LevelCaption", "关卡", 70, 40).At(-190, -70);
        return root.With(new DebugScript
        {
            IsADTogle = AdSwitch(window, new Vector2(-90, 30)),
            setAd_OkBtn = window.TextButton("GmSetAd", "确定", 130, 68, Theme.Green).At(160, 30).Marked(),
            JumpLevelInput = window.InputField("GmLevelInput", "输入关卡", 220).At(-36, -70),
            level_OkBtn = window.TextButton("GmSetLevel", "确定", 130, 68, Theme.Green).At(160, -70).Marked(),
            close_Button = window.CloseButton("GmClose"),
        });
    }

    /// <summary>
    /// Returns the button because `With` returns the component it adds, which would break the
    /// chained assignment to a button field.
    /// </summary>
    private static Button Marked(this Button button)
    {
        button.With(new GmOkButton());
        return button;
    }
}
