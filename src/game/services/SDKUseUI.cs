namespace Zandora.Game;

/// <summary>The channel's canvas: ad slots, floating tips, the back key and its exit panel, and the GM button.</summary>
public class SDKUseUI : Component
{
    private const float TipSeconds = 1f;

    /// <summary>The slot of the native ad "load_msg".</summary>
    public UiRect LoadMsgIMG = null!;

    /// <summary>The slot of the native ad "mini_video".</summary>
    public UiRect MiniVideoIMG = null!;

    /// <summary>Opens the GM panel; shown only in test builds.</summary>
    public Button debugBtn = null!;

    /// <summary>Opens the more-games page; used only on the channel "oppo".</summary>
    public Button MoreBtn_op = null!;

    /// <summary>The template of a floating tip; its first child carries the text.</summary>
    public SceneObject showTipsPref = null!;

    public SceneObject panelExit = null!;

    /// <summary>The GM panel.</summary>
    public SceneObject debugpenl = null!;

    // Neither is read.
    public bool isShowEff = true;
    public bool isshowRed = true;

    public static SDKUseUI Instance { get; private set; } = null!;

    public void ShowMoreBtn(bool isshow)
    {
        if (SdkController.GetchannelType(channelType.oppo))
            MoreBtn_op.SceneObject.SetActive(isshow);
    }

    public void SetexitPanelEnable(bool isActive)
    {
        SdkController.creatYsAD(isActive);
        panelExit.SetActive(isActive);
    }

    public void OnExitPanelClick(bool isExit)
    {
        if (isExit)
            Sdks.Channel.Quit();
        else
            SetexitPanelEnable(false);
    }

    public void Ondebug() => debugpenl.SetActive(true);

    public void creatShowTips(string tips)
    {
        SceneObject tip = Template.Instantiate(showTipsPref, Transform);
        tip.Transform.Children[0].Get<Label>()!.Text = tips;

        // Real time, because most tips are raised by pop-ups that pause the game.
        this.StartDelayed(tip.Destroy, TipSeconds, realtime: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        debugBtn.SceneObject.SetActive(SdkController.IsTest());
        SdkController.creatAd("banner", 0);
    }

    protected override void OnStart()
    {
        debugBtn.OnClick.Add(Ondebug);
        MoreBtn_op.OnClick.Add(SdkController.MoreSplendid_op);
        CameraCtrl.CameraController.isEnable = SdkController.IsTest();
    }

    protected override void Update()
    {
        if (!Input.KeyDown(Key.Escape))
            return;

        if (Sdks.Channel.HasExitDialog)
        {
            Sdks.Channel.OpenExitDialog();
            return;
        }

        SdkController.creatAd("exit_game", 0);
        SdkController.OpenYsAdWhenRead(false);
        ShowMoreBtn(false);
        SetexitPanelEnable(true);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            AppData.Instance.SaveData();
    }

    protected override void OnApplicationQuit() => AppData.Instance.SaveData();

    [OnLaunch]
    private static void ResetStatics() => Instance = null!;
}
