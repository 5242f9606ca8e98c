/*
 * Runs a chest pop-up from draw to payout. RefrehBoxType picks a box by weight, InitTreasurePage
 * shows it and restarts the countdown, and the sell button, the video callback and the countdown's
 * end all lead to refreshUI. That method swaps to the reward page, where refreshAwake picks the
 * resource and books it into the save. isGetAwake keeps these routes from paying twice for one
 * chest; onOkBtn clears it, closes the pop-up and hands control to the queue.
 */
namespace Zandora.Game;

/// <summary>A random chest, to be sold for a little or opened with a video for more before its countdown ends.</summary>
public sealed class TreasureChestScreen : Component
{
    internal const string Placement = "level_fail_mfzs";

    /// <summary>
    /// With a countdown from 7, the sell button appears after two one-second waits. A start below 5
    /// would leave it hidden.
    /// </summary>
    private const int SellableFrom = 5;

    public PremiumsScreen premiumCtr = null!;

    /// <summary>The pop-up itself; this component stays active beside it.</summary>
    public SceneObject treasure = null!;

    public BoxData BoxData = null!;

    /// <summary>Seconds between chests; the remote switches replace it.</summary>
    public int chestBoxtime = 60;

    /// <summary>Where the countdown starts.</summary>
    public int _downTime_max = 7;

    public SceneObject TreasurePage = null!;
    public SceneObject awakePage = null!;
    public Label titleText = null!;
    public Image boxImg = null!;
    public Label downTime = null!;
    public Label titleText_awake = null!;
    public Image awakebgImg = null!;
    public Image awakeImg = null!;
    public Label awakeNumm = null!;
    public Button sellButton = null!;
    public Button videoButton = null!;
    public Button okButton = null!;

    /// <summary>The reward page's colour after selling, then after a video.</summary>
    public color_type[] Bg_color = [];

    private int _downTime = 7;
    private Sequence? _DownTimeCoroutine;
    /// <summary>
    /// Set when a chest is settled and cleared by onOkBtn; while it is set, refreshUI pays nothing.
    /// </summary>
    private bool isGetAwake;

    public int Ratio_sum { get; private set; }
    public BoxInfo boxInfo { get; private set; } = null!;
    public BoxType _boxType { get; private set; }
    public ResourceType _getType { get; private set; }

    public void RefrehBoxType()
    {
        sellButton.SceneObject.SetActive(false);
        Ratio_sum = BoxData.ratio_sum;
        boxInfo = BoxAt(Rng.Range(0, Ratio_sum));
        _boxType = boxInfo.box_type;
        InitTreasurePage(boxInfo);
    }

    public void InitTreasurePage(BoxInfo box)
    {
        TreasurePage.SetActive(true);
        awakePage.SetActive(false);
        downTime.SceneObject.SetActive(false);
        titleText.Text = "恭喜发现" + box.box_name;
        boxImg.Sprite = box._sprit;
        // The treasure object must be active when the sequence first runs, or DownTime quits
        // without counting or revealing the sell button.
        CoroutineExt.Restart(ref _DownTimeCoroutine, this, DownTime());
    }

    public void onSellButton() => refreshUI(GetAwakeType.出售补偿);

    public void onVideoButton() => SdkController.creatVideoAD(Placement, () => refreshUI(GetAwakeType.视频获取));

    public void refreshUI(GetAwakeType type)
    {
        // Stopped before the flag is checked, so that a countdown still running cannot go on to
        // sell a chest the player has just settled.
        CoroutineExt.Stop(ref _DownTimeCoroutine, this);
        if (isGetAwake)
        {
            return;
        }

        isGetAwake = true;
        SdkController.creatYsAD(true);
        TreasurePage.SetActive(false);
        awakePage.SetActive(true);
        InitawakePage(type);
    }

    public void InitawakePage(GetAwakeType type)
    {
        bool sold = type == GetAwakeType.出售补偿;
        titleText_awake.Text = sold ? "出售获得" : "恭喜获得";
        awakebgImg.Color = Bg_color[sold ? 0 : 1].BgColor;
        refreshAwake(sold ? boxInfo.sell_pricy : DrawVideoReward());
    }

    public void refreshAwake(int price)
    {
        // An even toss picks rock or wood, whatever the box; awakeImg must hold the rock picture
        // first and the wood picture second.
        bool rock = Rng.Range(0, 2) == 0;
        _getType = rock ? ResourceType.Rock : ResourceType.Wood;
        awakeImg.Sprite = BoxData.awakeImg[rock ? 0 : 1];
        awakeNumm.Text = $"X {price}";
        Save.ItemData.AddResource(_getType, price, true);
    }

    public void onOkBtn()
    {
        treasure.SetActive(false);
        premiumCtr.showShowTreasure();
        isGetAwake = false;
        SdkController.creatYsAD(false);
        QueueManager.I.ShowQueueActionScreens();
    }

    protected override void OnStart()
    {
        chestBoxtime = ServerManager.de_chestBox_time;
        sellButton.OnClick.Add(onSellButton);
        videoButton.OnClick.Add(onVideoButton);
        okButton.OnClick.Add(onOkBtn);
    }

    /// <summary>The first box whose running total of weights reaches the draw; the last, should the weights fall short.</summary>
    private BoxInfo BoxAt(int draw)
    {
        int total = 0;
        // Relies on Find going from front to back while the lambda adds up the weights. With
        // weights 50, 30 and 20 and a draw of 60, the total is 50, then 80, so the second box is
        // taken.
        return Array.Find(BoxData.box, box => (total += box.ratio) >= draw) ?? BoxData.box[^1];
    }

    private int DrawVideoReward()
    {
        // The saved planet is one lower than its number in the table. A planet without a row
        // yields 0; a draw of 12 with a coefficient of 3 yields 36.
        var planet = Array.Find(boxInfo.boxcoef, row => row.星球 == Save.GameData.currentPlanet + 1);
        return planet == null ? 0 : Rng.Range(boxInfo.pricy_min, boxInfo.pricy_max) * planet.奖励_系数;
    }

    private IEnumerator DownTime()
    {
        if (!treasure.ActiveSelf)
        {
            yield break;
        }

        var dial = downTime.Transform.Parent!.SceneObject;
        downTime.SceneObject.SetActive(true);
        dial.SetActive(true);
        // Zero is counted too, so a start of 7 takes eight one-second waits.
        for (_downTime = _downTime_max; _downTime >= 0; _downTime--)
        {
            downTime.Text = $"{_downTime}";
            // An ad on screen holds the count, or the chest could be sold while its video plays.
            while (SdkController.isShowAd)
            {
                yield return Wait.Seconds(0.2f);
            }

            if (_downTime == SellableFrom)
            {
                sellButton.SceneObject.SetActive(true);
                SdkController.creatAd("activity_fail", 999);
            }

            yield return Wait.Seconds(1);
        }

        refreshUI(GetAwakeType.出售补偿);
        dial.SetActive(false);
    }
}
