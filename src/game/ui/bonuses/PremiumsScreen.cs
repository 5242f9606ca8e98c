/*
 * Schedules two repeating offers and runs the timed effects of star power and the boosts. The
 * first eligible Update starts both schedules; each waits, then queues its popup with
 * QueueManager, and starNextPower or showShowTreasure begins the next round. A completed video
 * sets a flag on GameManager, and a sequence clears it once the widget's bar has run down. Star
 * power is restarted by a new award, whereas a boost ignores its button while it runs.
 */
namespace Zandora.Game;

/// <summary>The bonus hub: star power, treasure chests and two boosts, all paid with rewarded videos.</summary>
public sealed partial class PremiumsScreen : Component
{
    private const string StarPlacement = "buff_mfzs";
    private const string DoubleResourcesPlacement = "add_energy_mfzs";
    private const string MoveSpeedPlacement = "coin_mfzs";

    public ProgressCtr power_progressPro = null!;
    public ProgressCtr speedUp_progressPro = null!;
    public ProgressCtr Speedmove_progressPro = null!;
    public ProgressCtr AddRess_progressPro = null!;
    public StarpowerScreen StarPower = null!;
    public TreasureChestScreen treasureChest = null!;
    public Button moveSpeedlButton = null!;
    public Button addResslButton = null!;

    /// <summary>Seconds before a new player's first star offer.</summary>
    public int firstIntervaltime = 30;

    /// <summary>Seconds before a new player's first chest.</summary>
    public int firstboxIntervaltime = 30;

    /// <summary>Seconds between star offers; the remote switches replace it.</summary>
    public int Intervaltime = 60;

    /// <summary>Seconds that star power and each boost last.</summary>
    public int powerDurationtime = 60;

    /// <summary>A construction has completed since the last chest.</summary>
    public bool isLockmaap;

    private bool isfirst = true;
    private bool isUseAddRes;
    private bool isSpeedmove;
    private Sequence? powerCountine;
    private Sequence? TreasurechestCoroutine;
    private Sequence? starPowerCountdown;

    public int chestBoxtime => treasureChest.chestBoxtime;

    /// <summary>
    /// Readiness is asked before the wait: without a video the sequence ends there and queues
    /// nothing. Otherwise the popup goes to the queue, with starNextPower as the second callback.
    /// </summary>
    public IEnumerator ShowStarPowerScreen(int time)
    {
        CountDown(ref star_powerTime, "神力", time);
        if (SdkController.adReady(StarPlacement))
        {
            yield return Wait.Seconds(time);
            QueueManager.I.AddQueueOPenScreen(new QueueOPenScreen(ScreenState.星球神力, OpenStarPopup), starNextPower);
        }
    }

    public IEnumerator ShowTreasureChestScreens(int time)
    {
        CountDown(ref chestTime, "宝箱", time);
        if (!SdkController.adReady(TreasureChestScreen.Placement))
        {
            yield break;
        }

        yield return Wait.Seconds(time);
        // Time alone is not enough: a construction must have completed as well. One that completed
        // during the wait counts, so the chest then comes without further delay; otherwise the
        // flag is polled every half second.
        while (!isLockmaap)
        {
            yield return Wait.Seconds(0.5f);
        }

        // Spent before the chest is queued, so the next chest needs another construction.
        isLockmaap = false;
        QueueManager.I.AddQueueOPenScreen(new QueueOPenScreen(ScreenState.宝箱, OpenChestPopup), showShowTreasure);
    }

    public void starNextPower() => CoroutineExt.Restart(ref powerCountine, this, ShowStarPowerScreen(Intervaltime));

    public void showShowTreasure() =>
        CoroutineExt.Restart(ref TreasurechestCoroutine, this, ShowTreasureChestScreens(chestBoxtime));

    public void onPowerAdBtn() => SdkController.creatVideoAD(StarPlacement, () =>
    {
        getStarPowerAwake();
        closeStarScreen();
    });

    public void onCloseBtn()
    {
        SdkController.creatAd("extra_win", 999);
        closeStarScreen();
    }

    /// <summary>
    /// The video and the close button both end here, with or without the power. The next interval
    /// counts from this moment, and the queue is asked last, when the popup is already hidden.
    /// </summary>
    public void closeStarScreen()
    {
        QuestionH5Manager.Instance.setQuestionH5BtnVis(true);
        StarPower.SceneObject.SetActive(false);
        starNextPower();
        QueueManager.I.ShowQueueActionScreens();
    }

    public void getStarPowerAwake()
    {
        GameManager.I.OpenDoubleAttack = true;

        // Restarted, so that an earlier countdown cannot cut the new one short.
        CoroutineExt.Restart(ref starPowerCountdown, this, UseStarPower());
    }

    public void onAdAddRessBtn()
    {
        // The flag goes up when the boost starts, after the video, and comes down when its bar is
        // empty.
        if (!isUseAddRes)
        {
            SdkController.creatVideoAD(DoubleResourcesPlacement, () => StartSequence(UseAddRess()));
        }
    }

    public void onMoveSpedBtn()
    {
        if (!isSpeedmove)
        {
            SdkController.creatVideoAD(MoveSpeedPlacement, () => StartSequence(UseMoveSpeed()));
        }
    }

    /// <summary>
    /// Hidden without a ready video, whatever the caller asks for.
    /// </summary>
    public void SetVisMoveSpeedBtnObj(bool isopen) =>
        Speedmove_progressPro.SceneObject.SetActive(isopen && SdkController.adReady(MoveSpeedPlacement));

    public void SetVisAddRessBtnObj(bool isopen) =>
        AddRess_progressPro.SceneObject.SetActive(isopen && SdkController.adReady(DoubleResourcesPlacement));

    public void SetVisSpeed_upPro() => speedUp_progressPro.SceneObject.SetActive(AppData.Instance.SpeedUpTime > 0);

    protected override void OnStart()
    {
        GameManager.I.OpenDoubleAttack = false;
        StarPower.powerAdBtn.OnClick.Add(onPowerAdBtn);
        StarPower.closeBtn.OnClick.Add(onCloseBtn);
        addResslButton.OnClick.Add(onAdAddRessBtn);
        moveSpeedlButton.OnClick.Add(onMoveSpedBtn);
        // Replaces the preset that Update and starNextPower read.
        Intervaltime = ServerManager.de_startPower_time;
        ShowTestReadouts();
    }

    protected override void Update()
    {
        // Holds the schedules back until play has begun on a level other than 0 and no ad is
        // showing; isfirst lets them start once.
        if (!isfirst
            || GameManager.I.currentGameState != GameState.Gameplay
            || SdkController.isShowAd
            || Save.GameData.currentLevel == 0)
        {
            return;
        }

        isfirst = false;
        bool newPlayer = AppData.Instance.isnewPlayer;
        StartSequence(ShowStarPowerScreen(newPlayer ? firstIntervaltime : Intervaltime));
        StartSequence(ShowTreasureChestScreens(newPlayer ? firstboxIntervaltime : chestBoxtime));
        AppData.Instance.isnewPlayer = false;
    }

    protected override void OnDisable() => StopAllSequences();

    private void OpenStarPopup()
    {
        StarPower.InitUI();
        QuestionH5Manager.Instance.setQuestionH5BtnVis(false);
        StarPower.SceneObject.SetActive(true);
        // The close button stays away until openPowerAd brings it back, after two seconds and a
        // call for an ad.
        StarPower.closeBtn.SceneObject.SetActive(false);
        StartSequence(openPowerAd());
    }

    private void OpenChestPopup()
    {
        treasureChest.treasure.SetActive(true);
        treasureChest.RefrehBoxType();
    }

    private IEnumerator openPowerAd()
    {
        yield return Wait.Seconds(2);
        SdkController.creatAd("activity_win", 999);
        StarPower.closeBtn.SceneObject.SetActive(true);
    }

    private IEnumerator UseStarPower()
    {
        power_progressPro.SceneObject.SetActive(true);
        yield return Drain(power_progressPro, showSeconds: false);
        GameManager.I.OpenDoubleAttack = false;
        power_progressPro.SceneObject.SetActive(false);
    }

    /// <summary>
    /// One assignment sets both the game's flag and the guard that the button checks, so they
    /// change together.
    /// </summary>
    private IEnumerator UseAddRess() => RunBoost(AddRess_progressPro, on => GameManager.I.OpenDoubleRes = isUseAddRes = on);

    private IEnumerator UseMoveSpeed() => RunBoost(Speedmove_progressPro, on => GameManager.I.OpenMoveSpeed = isSpeedmove = on);

    private IEnumerator RunBoost(ProgressCtr widget, Action<bool> setRunning)
    {
        setRunning(true);
        widget.RefreshUI(true);
        yield return Drain(widget, showSeconds: true);
        setRunning(false);
        widget.RefreshUI(false);
    }

    /// <summary>
    /// Advances once a frame. With a duration of 60 s, 15 s in leaves 45 and a bar at 0.75. A
    /// duration of 0 skips the loop, so there is no division by zero.
    /// </summary>
    private IEnumerator Drain(ProgressCtr widget, bool showSeconds)
    {
        for (float left = powerDurationtime; left > 0;)
        {
            left -= Time.Delta;
            widget.RefreshProgressUI(left / powerDurationtime);
            if (showSeconds)
            {
                // The cast cuts the fraction off: 59.98 shows as 59, and the last second as 0.
                widget.RefreshTimeUI((int)left);
            }

            yield return null;
        }
    }
}
