/*
 * Fills a panel of labels with the remaining seconds of the ad and bonus timers, for builds where
 * SdkController.IsTest holds. ShowTestReadouts reveals the panel at the start; after that each
 * timer restarts a sequence of its own, which writes through refreshtTxt. These sequences are for
 * display: the waits that bring up the star and chest offers run separately.
 */
namespace Zandora.Game;

// The readouts of the ad timers that test builds show.
public sealed partial class PremiumsScreen
{
    private const int UserTierSeconds = 180;

    /// <summary>
    /// The position links a line to its label: entry n is written to testTxt[n], so both must keep
    /// the same order and length.
    /// </summary>
    private static readonly (string Key, string Caption)[] TestLines =
    [
        ("地板", "地板数量："),
        ("等级", "用户等级："),
        ("总控", "插屏总控剩余："),
        ("控制", "主动插屏剩余："),
        ("3分钟", "3分钟："),
        ("神力", "下一个神力："),
        ("宝箱", "下一个宝箱："),
    ];

    public SceneObject testtextObj = null!;

    /// <summary>One label for each of the seven readouts.</summary>
    public Label[] testTxt = [];

    public Button addlevelButton = null!;

    private Sequence? _starTime_ctr;
    private Sequence? _starTime_ctr_sum;
    private Sequence? star_powerTime;
    private Sequence? chestTime;
    private Sequence? User_levelTime;

    public void ButtonOkLevel() => UsersTapCtr.Instance.UserTpa_level++;

    public void refreshtTxt(string type, int num)
    {
        for (int line = 0; line < TestLines.Length; line++)
        {
            if (TestLines[line].Key == type && SdkController.IsTest())
            {
                testTxt[line].Text = $"{TestLines[line].Caption}{num}";
            }
        }
    }

    public void starUserLevelTime() => CountDown(ref User_levelTime, "3分钟", UserTierSeconds);

    public void setOpenCtr(int time) => CountDown(ref _starTime_ctr, "控制", time);

    public void setOpenCtr_sum()
    {
        if (SdkController.IsTest())
        {
            CoroutineExt.Restart(ref _starTime_ctr_sum, this, Time_ctr_sum());
        }
    }

    private void ShowTestReadouts()
    {
        // Stricter than the other checks here: where IsChannel holds, the panel is not revealed,
        // although the texts are still written.
        if (SdkController.IsTest() && !SdkController.IsChannel())
        {
            testtextObj.SetActive(true);
            addlevelButton.OnClick.Add(ButtonOkLevel);
            // Stored under the number after the current planet's: on planet 1 the key is 2.
            refreshtTxt("地板", StoredSettings.GetInt($"{Save.GameData.currentPlanet + 1}"));
            refreshtTxt("等级", 1);
            refreshtTxt("总控", 0);
        }
    }

    private void CountDown(ref Sequence? handle, string line, int seconds)
    {
        if (SdkController.IsTest())
        {
            CoroutineExt.Restart(ref handle, this, Time_ctr(line, seconds));
        }
    }

    /// <summary>
    /// Shows both ends: 3 seconds give 3, 2, 1 and 0.
    /// </summary>
    private IEnumerator Time_ctr(string line, int seconds)
    {
        for (int left = seconds; left >= 0; left--)
        {
            refreshtTxt(line, left);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Reckons from the clock instead of counting, so it follows when last_time moves. With a limit
    /// of 60 and 45.9 s elapsed it shows 60 - 45 = 15, and from 60 s on it shows 0.
    /// </summary>
    private IEnumerator Time_ctr_sum()
    {
        while (true)
        {
            long elapsed = (long)(WallClock.Now - SdkController.last_time).TotalSeconds;
            refreshtTxt("总控", (int)Math.Max(ServerManager.GetInterstitial_Gametime_sum - elapsed, 0));
            yield return Wait.Seconds(0.1f);
        }
    }
}
