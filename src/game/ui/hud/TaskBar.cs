namespace Zandora.Game;

/// <summary>Walks the player through a chain of small tasks, paying coins for each.</summary>
public sealed class TaskBar : Component
{
    public TaskData taskData = null!;
    public Label tasktitleTxt = null!;
    public Label awakeTxt = null!;
    public Image progressBar = null!;
    public Label barTxt = null!;

    /// <summary>The reward line inside <see cref="WorldInfoPopup"/>.</summary>
    public Label attionTxt = null!;

    /// <summary>The bubble shown while a finished task waits for its pay.</summary>
    public SceneObject WorldInfoPopup = null!;

    private List<taskInfoData> taskInfData = [];
    private taskInfoData? Infodate;
    private Sequence? _progressAni;
    private bool isfinish;

    public int TaskProgress
    {
        get => AppData.Instance.curren_taskProgress;
        set
        {
            AppData.Instance.curren_taskProgress = value;
            refreshProfress();
        }
    }

    public void RefreshTaskUI()
    {
        Infodate = taskInfData.Find(task => task.Id == AppData.Instance.curren_taskId);
        if (Infodate == null)
        {
            SceneObject.SetActive(false);
            return;
        }

        isfinish = false;
        tasktitleTxt.Text = Infodate.taskTitle;
        awakeTxt.Text = $"{Infodate.awake}";
        GameUI.I.taskState = Infodate.taskState;
        refreshProfress();
    }

    public void refreshProfress()
    {
        if (Infodate == null)
        {
            return;
        }

        barTxt.Text = $"{TaskProgress}/{Infodate.task}";
        progressBar.FillAmount = TaskProgress / Infodate.task;
        if (TaskProgress >= Infodate.task && !isfinish)
        {
            isfinish = true;
            FinishAni(Infodate.awake);
        }
    }

    public void FinishAni(int coin)
    {
        attionTxt.Text = $"<sprite=\"CoinOverlay\" index=0>   +{coin}";
        WorldInfoPopup.SetActive(true);

        // The bar goes off with the heads-up display; the pay must not be lost to a pause or to the backpack.
        GameUI.I.StartSequence(GetAwake());
    }

    protected override void OnCreate() => taskInfData = taskData.taskInfoData;

    protected override void OnEnable() => CoroutineExt.Stop(ref _progressAni, this);

    protected override void OnStart() => RefreshTaskUI();

    private IEnumerator GetAwake()
    {
        yield return Wait.Seconds(1);
        TaskProgress = 0;
        Save.ItemData.AddResource(ResourceType.Coin, Infodate!.awake, true);
        WorldInfoPopup.SetActive(false);
        AppData.Instance.curren_taskId++;
        RefreshTaskUI();
    }
}
