namespace Zandora.Game;

/// <summary>Lets the pop-ups under it show one at a time. Each hands the screen on when it closes.</summary>
public sealed class QueueManager : Component
{
    private readonly Queue<QueueOPenScreen> openScreenQueue = new();

    public static QueueManager I { get; private set; } = null!;

    /// <summary>Whether a pop-up is showing.</summary>
    public bool ChekScreen() => GetAllInChildren<ScreensType>(true).Any(panel => panel.SceneObject.ActiveSelf);

    /// <summary>Opens the pop-up now, or when its turn comes.</summary>
    public void AddQueueOPenScreen(QueueOPenScreen awakeCallBack)
    {
        if (!ChekScreen())
        {
            awakeCallBack.action?.Invoke();
        }
        else if (!openScreenQueue.Contains(awakeCallBack))
        {
            openScreenQueue.Enqueue(awakeCallBack);
        }
    }

    /// <summary>Opens the pop-up now, or runs <paramref name="returnCallBack"/> instead when the screen is taken.</summary>
    public void AddQueueOPenScreen(QueueOPenScreen awakeCallBack, Action? returnCallBack)
    {
        Log.Info("打开宝箱前");
        if (ChekScreen())
        {
            Log.Info("是否调用宝箱");
            returnCallBack?.Invoke();
        }
        else
        {
            awakeCallBack.action?.Invoke();
        }
    }

    public void ShowQueueActionScreens()
    {
        if (openScreenQueue.TryDequeue(out var request))
        {
            request.action?.Invoke();
        }
    }

    protected override void OnCreate() => I = this;

    [OnLaunch]
    private static void Forget() => I = null!;
}
