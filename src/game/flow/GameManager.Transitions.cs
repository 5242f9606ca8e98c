namespace Zandora.Game;

// The timed moves between states, and the timers that run during play.
public partial class GameManager
{
    private const float ControlsDelay = 0.5f;
    private const float UserTierPeriod = 180f;

    private Sequence? interstitialTimer;
    private Sequence? userTierTimer;
    private Sequence? reportTimer;

    /// <summary>The game time at which play began.</summary>
    public float LevelStartedTime { get; private set; }

    /// <summary>Seconds of play until the game was over.</summary>
    public float LevelFailedTime { get; private set; }

    /// <summary>Seconds of play until the level was completed or left.</summary>
    public float LevelCompletedTime { get; private set; }

    /// <summary>The player has been given the controls in this scene.</summary>
    public bool GameStarted { get; private set; }

    private bool Playing => currentGameState == GameState.Gameplay;

    // Reports count planets and chunks from 1.
    private static int PlanetNumber => Save.GameData.currentPlanet + 1;
    private static int ChunkNumber => Save.GameData.CurrentLevelData.ci + 1;
    private static string ChunkName => Save.GameData.CurrentLevelData.GetCurrentChunkName();

    public void StartGame(float delay = 0f)
    {
        if (Playing)
            return;

        SdkController.isShowAd = false;
        StartSequence(StartGameSequence(delay));
    }

    public void GameOver(float delay = 0f)
    {
        if (currentGameState != GameState.GameOver)
            StartSequence(GameOverSequence(delay));
    }

    public void LevelComplete(float delay = 0f)
    {
        if (currentGameState != GameState.LevelComplete)
            StartSequence(LevelCompleteSequence(delay));
    }

    /// <summary>Travels to another level. A negative planet keeps this one; a negative spawn point means the usual.</summary>
    public void ChangeLevel(int levelIndex, int planetIndex, int spawnPointIndex, float delay)
    {
        if (currentGameState != GameState.LevelComplete)
            StartSequence(ChangeLevelSequence(levelIndex, planetIndex, spawnPointIndex, delay));
    }

    private IEnumerator StartGameSequence(float delay)
    {
        SetGameState(GameState.Gameplay, false, false);
        EventManager.Events.StartGameSequenceStarted.Raise();
        GameUI.I.DebugPanel.TimerStartTime = LevelStartedTime = Time.Now;
        Remotes.TrackLevelStarted(PlanetNumber);
        Remotes.TrackChunkStarted(ChunkName, ChunkNumber);
        yield return Wait.Seconds(delay);

        SetGameState(GameState.Gameplay, true, true);
        yield return Wait.Seconds(ControlsDelay);

        ControlsManager.I.Toggle(true);
        GameStarted = true;
        EventManager.Events.StartGameSequenceFinished.Raise();
        QuestionH5Manager.Instance.setQuestionH5BtnVis(false);
        openDoubleAttack = false;
        CoroutineExt.Stop(ref interstitialTimer, this);

        bool firstLevel = Save.GameData.currentLevel == 0;
        GameUI.I.taskBar.SceneObject.SetActive(!firstLevel);
        if (firstLevel)
            GameUI.I.ShowGuidanceScree(GuidanceItemType.滑动动画);
        else
            StartExtras();

        CoroutineExt.Restart(ref userTierTimer, this, SetVedioWatchType());
        CoroutineExt.Restart(ref reportTimer, this, EventInGameReport());
    }

    // The survey, the bonuses and the ads all leave the first level alone.
    private void StartExtras()
    {
        if (!AppData.Instance.isQuestionH5Sucess)
            QuestionH5Manager.Instance.openQuestionH5();
        else if (AppData.Instance.isShowQuestionH5)
            QuestionH5Manager.Instance.setQuestionH5BtnVis(true);

        GameUI.I.PremiumsScreen.SetVisMoveSpeedBtnObj(true);
        GameUI.I.PremiumsScreen.SetVisAddRessBtnObj(true);
        GameUI.I.starDowntime();
        interstitialTimer = StartSequence(showInterstitial());
        LevelManager.I.CurrentLevel.showUseCurrentTarget(false);
        if (SdkController.IsCommon() && !AppData.Instance.isAddResourese)
            AddResources();
    }

    private IEnumerator GameOverSequence(float delay)
    {
        SetGameState(GameState.GameOver, false, false);
        EventManager.Events.GameOverSequenceStarted.Raise();
        LevelFailedTime = EndPlay();
        Remotes.TrackChunkFailed(ChunkName, ChunkNumber);
        Remotes.TrackLevelFailed(PlanetNumber, 0);
        yield return Wait.Seconds(delay);

        SetGameState(GameState.GameOver, true, true);
        EventManager.Events.GameOverSequenceFinished.Raise();
    }

    private IEnumerator LevelCompleteSequence(float delay)
    {
        MusicSystem.I.ResetMusicSystem();
        SetGameState(GameState.LevelComplete, false, false);
        EventManager.Events.LevelCompleteSequenceStarted.Raise();
        CompletePlay();
        yield return Wait.Seconds(delay);

        SetGameState(GameState.LevelComplete, true, true);
        Save.GameData.SetLevel(Save.GameData.currentLevel + 1);
        EventManager.Events.LevelCompleteSequenceFinished.Raise();
    }

    private IEnumerator ChangeLevelSequence(int levelIndex, int planetIndex, int spawnPointIndex, float delay)
    {
        EventManager.Events.ChangeLevelSequenceStarted.Raise();
        CompletePlay();
        yield return Wait.Seconds(delay);

        if (planetIndex >= 0)
            Save.GameData.SetPlanet(planetIndex == 6 ? 3 : planetIndex);
        EventInGame("星球");
        Save.GameData.SetLevel(levelIndex);
        LevelManager.SpawnPointIndex = spawnPointIndex;
        EventManager.Events.ChangeLevelSequenceFinished.Raise();
        RestartScene();
    }

    private void CompletePlay()
    {
        LevelCompletedTime = EndPlay();
        Remotes.TrackChunkCompleted(ChunkName, ChunkNumber);
        Remotes.TrackLevelCompleted(PlanetNumber, 0);
    }

    /// <summary>Takes the controls away and answers how long play lasted.</summary>
    private float EndPlay()
    {
        ControlsManager.I.Toggle(false);
        GameUI.I.DebugPanel.TimerStartTime = 0f;
        return Time.Now - LevelStartedTime;
    }

    private IEnumerator showInterstitial()
    {
        int period = ServerManager.de_Interstitial_Gametime;
        while (Playing && Save.GameData.currentLevel != 0)
        {
            GameUI.I.PremiumsScreen.setOpenCtr(period);
            yield return Wait.Seconds(period);
            SdkController.creatAd("level_win", 0);
        }
    }

    // A player who watches videos climbs the user tiers; one who does not sinks.
    private IEnumerator SetVedioWatchType()
    {
        while (Playing)
        {
            GameUI.I.PremiumsScreen.starUserLevelTime();
            yield return Wait.Seconds(UserTierPeriod);
            UsersTapCtr.Instance.UserTpa_level += SdkController.user_iswatchAd ? 1 : -1;
            SdkController.user_iswatchAd = false;
        }
    }

    private IEnumerator EventInGameReport()
    {
        while (Playing)
        {
            yield return Wait.Seconds(EventContrl.InGameTime);
            AppData.Instance.EventGameTime += EventContrl.InGameTime;
            EventContrl.InGame("time", AppData.Instance.EventGameTime);
        }
    }
}
