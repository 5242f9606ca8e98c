namespace Zandora.Content;

/// <summary>The interface of the channel's services: its canvas, the exit panel, the survey and the ad break.</summary>
public static partial class ServicePanels
{
    private const int CanvasOrder = 100;

    /// <summary>Builds the channel's canvas, which lies over the game's own interface.</summary>
    public static SDKUseUI Build(GameUI overlay)
    {
        SceneObject root = new("SdkCanvas");
        root.Add<UiRect>();
        root.Add(new Canvas { SortingOrder = CanvasOrder });

        SDKUseUI sdk = new()
        {
            MiniVideoIMG = root.Area("MiniVideo", 200, 112).Pinned(Anchor.Left, 16, -120),
            debugBtn = GmButton(root),
            MoreBtn_op = root.TextButton("MoreGames", "更多精彩", 170, 64, Theme.Orange).Pinned(Anchor.TopLeft, 16, -16).Inactive(),
            showTipsPref = Tip,
        };
        Survey(root, overlay.GetInChildren<QueueManager>(includeInactive: true)!);
        sdk.debugpenl = GmPanel(root).SceneObject;
        sdk.panelExit = ExitPanel(root, sdk).SceneObject;
        sdk.LoadMsgIMG = root.Area("LoadMessage", 560, 36).Pinned(Anchor.Bottom);
        return root.Add(sdk);
    }

    // Beside the boost buttons; in a tall window the title of the menu comes down that far, so it goes below them.
    private static Button GmButton(SceneObject root)
    {
        Button button = root.TextButton("GM", "GM", 80, 56, Theme.Purple).Pinned(Anchor.TopLeft, 112, -170);
        button.With(new OrientedPlacement
        {
            Landscape = (Anchor.TopLeft, new Vector2(112, -170)),
            Portrait = (Anchor.TopLeft, new Vector2(112, -330)),
        });
        return button;
    }

    /// <summary>The overlay before a timed ad. Once it has faded away it tells the heads-up display to time the next.</summary>
    public static AdBreak AdBreak(Transform parent)
    {
        UiRect root = parent.Area("AdBreak").Inactive();
        root.With(new CanvasGroup());
        root.Backdrop().Color = Theme.Shroud;
        AdBreak adBreak = root.With(new AdBreak());

        Image window = root.Window("Window", "休息一下", 540, 420, Theme.Purple);
        window.Icon("Video", 130).At(0, 70);
        window.Paragraph("Text", "伸个懒腰，马上回来！", 460, 50).At(0, -30);
        window.TextButton("AdBreakClose", "继续游戏", 260, 88, Theme.Green, adBreak.FallbackCloseButton).At(0, -120);

        adBreak.animator = root.Animated(AdBreakController);
        root.With(new AnimatorEventHandler { animator = adBreak.animator })
            .AddCustomEvent("Hidden", () => GameUI.I.GameplayScreen.AdBreakHidden());
        return adBreak;
    }

    /// <summary>A line of small text for the channel's contact details; empty on most channels.</summary>
    public static ADAndEvendCtrl ContactLine(Transform parent) =>
        parent.Caption("ContactLine", "", Theme.SmallSize).At(0, 0).Sized(560, 32)
            .With(new ADAndEvendCtrl { type = channelType.common });

    // The button grows in when it begins to work.
    private static AnimatorController AdBreakController => field ??= new AnimatorController()
        .State(new AnimationClip("Show", 6.3f)
            .Drive("", PanelAnimations.Alpha, (0, 0), (0.2f, 1))
            .Scale("Window/AdBreakClose", (0, 0), (6.05f, 0), (6.3f, 1)))
        .State(new AnimationClip("Hide", 0.25f)
            .Drive("", PanelAnimations.Alpha, (0, 1), (0.2f, 0))
            .Scale("", (0, 1), (0.2f, 1), (0.25f, 0))
            .Event(0.25f, "Hidden"))
        .FromAny("Hide", 0, When.Trigger("Hide"));

    private static SceneObject Tip => field ??= Template.Of(() =>
    {
        SceneObject tip = new("Tip");
        tip.Add(new UiRect { SizeDelta = new Vector2(340, 72), AnchoredPosition = new Vector2(0, 90) });
        tip.Add(new Image { Sprite = Shapes.Pill, Color = Theme.Ink, RaycastTarget = false });
        tip.Caption("Text", "", Theme.ButtonSize, Theme.Gold).Stretched(20, 4, 20, 4);
        tip.Animated(PanelAnimations.Appear);
        return tip;
    });

    private static ExitPanel ExitPanel(SceneObject canvas, SDKUseUI sdk)
    {
        UiRect root = canvas.Area("ExitPanel").Inactive();
        root.Backdrop();
        ExitPanel panel = root.With(new ExitPanel());

        Image window = root.Window("Window", "退出游戏", 580, 360, Theme.Red);
        window.Paragraph("Text", "确定要离开吗？\n进度已自动保存。", 480, 110, 32).At(0, 40);
        window.TextButton("ExitConfirm", "退出", 220, 88, Theme.Red, () => sdk.OnExitPanelClick(true)).At(-125, -95);
        window.TextButton("ExitCancel", "继续玩", 220, 88, Theme.Green, () => sdk.OnExitPanelClick(false)).At(125, -95);
        window.Animated(PanelAnimations.Appear);
        return panel;
    }

    // The reward panel hangs under the pop-up queue, so that other pop-ups wait for it.
    private static void Survey(SceneObject canvas, QueueManager popups)
    {
        UiRect panel = popups.Area("SurveyReward").Inactive();
        panel.With(new ScreensType());
        panel.Backdrop();
        Image window = panel.Window("Window", "感谢参与", 540, 420, Theme.Green);
        RewardCard(window, "Wood").At(-105, 35);
        RewardCard(window, "Rock").At(105, 35);
        Button collect = window.TextButton("SurveyCollect", "收下", 240, 88, Theme.Green).At(0, -130);
        window.Animated(PanelAnimations.Appear);

        canvas.Add(new QuestionH5Manager
        {
            closeButton = collect,
            QuestionH5BtnPanel = panel.SceneObject,
            QuestionH5Btn = canvas.IconButton("Survey", "Survey", 84, Theme.Orange).Pinned(Anchor.TopLeft, 14, -368).Inactive(),
        });
    }

    private static Image RewardCard(Image window, string resource)
    {
        Image card = window.Well(resource, 180, 190);
        card.Icon(resource, 110).At(0, 25);
        card.Caption("Amount", $"+{QuestionH5Manager.Reward}", Theme.ButtonSize).At(0, -58).Sized(160, 44);
        return card;
    }
}
