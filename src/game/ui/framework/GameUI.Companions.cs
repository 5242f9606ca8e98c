/*
 * Links game events to the task bar, the hint overlay and the speed-up bar. Task progress counts
 * when its kind matches the task on show. Plain hints appear at once, while explanations of a
 * refinery go through the queue and are remembered in AppData. The speed-up countdown drains a
 * time kept in AppData and redraws its bar every frame until nothing is left.
 */
namespace Zandora.Game;

// The entry points of the task bar, the guidance and the refinery speed-up.
public sealed partial class GameUI
{
    public GuidanceScreen GuidanceScreen = null!;
    public PremiumsScreen PremiumsScreen = null!;
    public TaskBar taskBar = null!;

    /// <summary>The kind of the task that the task bar shows.</summary>
    public TaskState taskState = TaskState.NONE;

    /// <summary>The hint shown last.</summary>
    public GuidanceItemType guidanceItemType;

    /// <summary>The player has answered the swipe hint with a first touch.</summary>
    public bool isComplantAttion;

    private Sequence? speedUpCountdown;

    /// <summary>
    /// Resources without a task give NONE, which SetTaskProgress ignores, so a caller can pass the
    /// result on unchecked.
    /// </summary>
    public TaskState GetTasktype(ResourceType type) => type switch
    {
        ResourceType.Wood => TaskState.获取木头,
        ResourceType.Rock => TaskState.采集石料,
        ResourceType.Plank => TaskState.兑换木板,
        ResourceType.Steel => TaskState.兑换石砖,
        ResourceType.Azurite => TaskState.采集蓝宝石,
        _ => TaskState.NONE,
    };

    public void SetTaskProgress(TaskState taskState, int num)
    {
        // The parameter hides the field of the same name, hence "this". Level 0 earns no task
        // progress.
        if (taskState != TaskState.NONE && Save.GameData.currentLevel != 0 && taskState == this.taskState)
        {
            taskBar.TaskProgress += num;
        }
    }

    public void ShowGuidanceScree(GuidanceItemType type)
    {
        guidanceItemType = type;
        GuidanceScreen.showgdAttion(type);
    }

    /// <summary>Explains, once per installation, the refinery whose product has the sprite <paramref name="name"/>.</summary>
    public void ShowGuidanceScree(GuidanceItemType itemtype, string? name)
    {
        guidanceItemType = itemtype;
        // Level 0, a name GuidanceFor does not know and a kind already explained all end here
        // without a pop-up, though guidanceItemType has changed by then.
        if (Save.GameData.currentLevel != 0 && GuidanceFor(name) is { } kind && !AppData.Instance._useAttionType.Contains(kind))
        {
            RequestExplanation(itemtype, kind);
        }
    }

    public void HideGuidanceScree() => GuidanceScreen.closeScree();

    /// <summary>
    /// Restarting replaces a countdown already under way; two at once would drain the shared time
    /// twice per frame.
    /// </summary>
    public void starDowntime() => CoroutineExt.Restart(ref speedUpCountdown, this, SpeedUpDowntime());

    public IEnumerator SpeedUpDowntime()
    {
        var app = AppData.Instance;
        if (app.SpeedUpTime <= 0)
        {
            yield break;
        }

        PremiumsScreen.SetVisSpeed_upPro();
        while (true)
        {
            app.SpeedUpTime -= Time.Delta;
            // The full bar is the base time multiplied by addSpeedUpTime: with 30 seconds left, a
            // base of 60 and a factor of 2, the fill is 0.25.
            PremiumsScreen.speedUp_progressPro.RefreshProgressUI(app.SpeedUpTime / (app.SpeedUpTimeSum * app.addSpeedUpTime));
            if (app.SpeedUpTime <= 0)
            {
                break;
            }

            yield return null;
        }

        PremiumsScreen.SetVisSpeed_upPro();
        // The last step can land below zero, so the stored time is set to exactly 0.
        app.SpeedUpTime = 0;
    }

    private static GuidanceType? GuidanceFor(string? spriteName) => spriteName switch
    {
        "Plank" => GuidanceType.木材加工,
        "Steel" => GuidanceType.石砖加工,
        "Coin" => GuidanceType.金币兑换,
        "怪物" => GuidanceType.怪物来袭,
        "SwordA" => GuidanceType.武器升级,
        "AxeB" => GuidanceType.斧头升级,
        "PickaxeB" => GuidanceType.铁锹升级,
        _ => null,
    };

    private void RequestExplanation(GuidanceItemType itemtype, GuidanceType kind) =>
        QueueManager.I.AddQueueOPenScreen(new QueueOPenScreen(ScreenState.引导, () =>
        {
            // The kind is marked as explained when the queued action runs, not when it is
            // requested, and saved afterwards so that the mark outlasts the session.
            AppData.Instance._useAttionType.Add(kind);
            GuidanceScreen.showgdAttion(itemtype, kind);
            AppData.Instance.SaveData();
        }));
}
