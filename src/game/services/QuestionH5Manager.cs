namespace Zandora.Game;

/// <summary>Opens the channel's survey at each start of play until it is completed, and rewards that once.</summary>
public class QuestionH5Manager : Component
{
    /// <summary>How much Wood, and how much Rock, completing it pays.</summary>
    public const int Reward = 200;

    /// <summary>Closes the reward panel.</summary>
    public Button closeButton = null!;

    /// <summary>Opens the survey again after it was left unfinished.</summary>
    public Button QuestionH5Btn = null!;

    /// <summary>The reward panel.</summary>
    public SceneObject QuestionH5BtnPanel = null!;

    /// <summary>The channel has a survey window for this game.</summary>
    public bool GetSuveryIdSuccess;

    /// <summary>The id of that window.</summary>
    public string GetSuveryId = "0";

    public static QuestionH5Manager Instance { get; private set; } = null!;

    private bool Available => GetIsOpenQuestionH5() && GetSuveryIdSuccess && !AppData.Instance.isQuestionH5Sucess;

    public void GetQuestionH5Id() => Sdks.Channel.RequestSurveyWindow((succeeded, answer) =>
    {
        Log.Info("获取窗口id = " + answer);
        GetSuveryIdSuccess = succeeded;
        if (succeeded)
            GetSuveryId = "1";
        else
            Log.Info("获取窗口id配置失败");
    });

    /// <summary>Whether the survey's resources are loaded.</summary>
    public bool GetIsOpenQuestionH5()
    {
        SurveyResourceState state = Sdks.Channel.SurveyResources;
        string? description = state switch
        {
            SurveyResourceState.UnLoad => "问卷调查未开始加载",
            SurveyResourceState.Loading => "问卷调查加载中",
            SurveyResourceState.Loaded => "问卷调查加载成功",
            SurveyResourceState.LoadFail => "问卷调查加载失败",
            _ => null,
        };
        if (description != null)
            Log.Info(description);
        return state == SurveyResourceState.Loaded;
    }

    public void openQuestionH5()
    {
        if (!Available)
            return;

        GameUI.I.PremiumsScreen.isLockmaap = false;
        Sdks.Channel.OpenSurvey(GetSuveryId, completed =>
        {
            if (completed)
                showQuestionH5();
            else
                OfferRetry();
        });
    }

    /// <summary>Rewards the completed survey.</summary>
    public void showQuestionH5()
    {
        GameUI.I.PremiumsScreen.isLockmaap = false;
        QuestionH5BtnPanel.SetActive(true);
        setQuestionH5BtnVis(false);
        AppData.Instance.isQuestionH5Sucess = true;
        AppData.Instance.isShowQuestionH5 = false;

        // Written before the reward, which writes its own file at once: a game killed in between must not offer
        // the survey, and pay for it, again.
        AppData.Instance.SaveData();
        AddResources();
    }

    public void closeQuestionH5Panel()
    {
        QuestionH5BtnPanel.SetActive(false);
        QueueManager.I.ShowQueueActionScreens();
    }

    /// <summary>Shows or hides the retry button, but only while a retry is due.</summary>
    public void setQuestionH5BtnVis(bool isshow)
    {
        if (AppData.Instance.isShowQuestionH5 && Available)
            QuestionH5Btn.SceneObject.SetActive(isshow);
    }

    public void AddResources()
    {
        Save.ItemData.AddResource(ResourceType.Wood, Reward);
        Save.ItemData.AddResource(ResourceType.Rock, Reward);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Sdks.Channel.DownloadSurveyResources(_ => Log.Info("问卷调查资源下载成功！"));
    }

    protected override void OnStart()
    {
        QuestionH5Btn.OnClick.Add(openQuestionH5);
        closeButton.OnClick.Add(closeQuestionH5Panel);
        GetQuestionH5Id();
    }

    private void OfferRetry()
    {
        QueueManager.I.ShowQueueActionScreens();
        AppData.Instance.isShowQuestionH5 = true;
        setQuestionH5BtnVis(true);
    }

    [OnLaunch]
    private static void ResetStatics() => Instance = null!;
}
