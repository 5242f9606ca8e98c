using Kalvex;

namespace Zandora.Game;

/// <summary>Boots the game scene and owns the top-level state: what is shown, the pause and the boosts.</summary>
public partial class GameManager : Component
{
    public const string GameSceneAddress = "GameScene";

    /// <summary>Where discarded objects wait for the end of the scene.</summary>
    public Transform trashHolder = null!;

    /// <summary>The default parent of spawned effects.</summary>
    public Transform effectHolder = null!;

    /// <summary>Objects moved to the root of the scene at creation.</summary>
    public Transform?[] unparentOnAwake = [];

    public GameState currentGameState;
    public bool paused;

    /// <summary>The boost that doubles the damage the player deals.</summary>
    public bool openDoubleAttack;

    /// <summary>The boost that doubles every gathered drop.</summary>
    public bool openDoubleRes;

    /// <summary>The boost that makes the player a quarter faster.</summary>
    public bool openMoveSpeed;

    private bool restarting;
    private float prevTimeScale;
    private Sequence? changeTimeScaleCo;

    public static GameManager I { get; private set; } = null!;

    public bool OpenDoubleAttack { get => openDoubleAttack; set => openDoubleAttack = value; }
    public bool OpenDoubleRes { get => openDoubleRes; set => openDoubleRes = value; }
    public bool OpenMoveSpeed { get => openMoveSpeed; set => openMoveSpeed = value; }

    /// <summary>The level is loaded and the loading screen has faded away.</summary>
    public bool Loaded { get; private set; }

    public void LoadGame() => StartSequence(LoadGameSequence());

    /// <summary>Records a state and, when <paramref name="visual"/>, shows its camera and screen.</summary>
    public void SetGameState(GameState state, bool visual, bool force)
    {
        if (state == currentGameState && !force)
            return;

        currentGameState = state;
        if (!visual)
            return;

        CameraManager.I.SetCameraState(state);
        GameUI.I.OpenScreen((GameScreenType)state, false, false);
    }

    /// <summary>Fades out and loads the game scene anew. The placement name is not used.</summary>
    public void RestartScene(string interstitial = "", Action? callback = null)
    {
        if (restarting)
            return;

        SdkController.creatYsAD(false);
        StartSequence(LoadLevelSequence(callback));
    }

    public void Pause()
    {
        if (paused)
            return;

        paused = true;
        ControlsManager.I.Toggle(false);
        prevTimeScale = Time.Scale;
        Time.Scale = 0f;
        EventManager.Events.OnGamePaused.Raise();
        QuestionH5Manager.Instance.setQuestionH5BtnVis(false);
    }

    public void Unpause()
    {
        if (!paused)
            return;

        paused = false;
        ControlsManager.I.Toggle(true);
        Time.Scale = prevTimeScale;
        EventManager.Events.OnGameUnPaused.Raise();
        if (AppData.Instance.isShowQuestionH5)
            QuestionH5Manager.Instance.setQuestionH5BtnVis(true);
    }

    public void ApplySettings()
    {
        const float Silence = -80f;
        Save.SettingsSaveData saved = Save.SettingsData;
        var sound = SoundManager.I.settings;
        sound.AdjustMusicVolume(saved.musicMuted ? Silence : sound.volumeCurve.Evaluate(saved.musicVolume));
        sound.AdjustSoundVolume(saved.soundMuted ? Silence : sound.volumeCurve.Evaluate(saved.soundVolume));
        Vibration.Toggle(saved.hapticsEnabled);
        ApplyQualityTier(saved.qualityTierIndex, true);
    }

    public void ApplyQualityTier(int qualityTierIndex, bool force = false)
    {
        if (qualityTierIndex == Quality.Level && !force)
            return;

        Quality.Level = qualityTierIndex;
        int frameRate = Remotes.Config.graphicsTargetFrameRate;
        Application.TargetFrameRate = frameRate > 0 ? frameRate : 60;
    }

    /// <summary>Sets the time scale for good or, given a duration or a condition, until that is over.</summary>
    public void ChangeTimeScale(float timeScale, float fadeDuration, float duration, Func<bool>? condition, bool resetToDefault)
    {
        CoroutineExt.Stop(ref changeTimeScaleCo, this);
        if (duration == 0f && condition == null)
            Time.Scale = timeScale;
        else
            changeTimeScaleCo = StartSequence(HoldTimeScale(timeScale, fadeDuration, duration, condition, resetToDefault));
    }

    /// <summary>The common channels' one-time gift.</summary>
    public void AddResources()
    {
        AppData.Instance.isAddResourese = true;
        foreach (ResourceType type in Enumerable.Reverse(Enum.GetValues<ResourceType>()))
            Save.ItemData.AddResource(type, 30000);
    }

    public void ClearResources()
    {
        Save.ItemData.ClearResources();
        Save.ItemData.Save();
    }

    /// <summary>Reports a level change ("星球") or a completed construction ("土地").</summary>
    public void EventInGame(string? type)
    {
        (string key, int value) = type switch
        {
            "星球" => ("map", Save.GameData.levels.Count - 1),
            "土地" => ("land", ++AppData.Instance.plant),
            _ => ("", 1),
        };
        EventContrl.InGame(key, value);
    }

    protected override void OnCreate()
    {
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        LoadGame();
        foreach (Transform? child in unparentOnAwake)
        {
            if (child != null)
                child.SetParent(null, keepWorld: true);
        }
    }

    protected override void OnDisable() => StopAllSequences();

    protected override void OnApplicationPause(bool appPaused)
    {
        if (!paused)
            (appPaused ? EventManager.Events.OnAppPaused : EventManager.Events.OnAppUnPaused).Raise();
    }

    private IEnumerator LoadGameSequence()
    {
        Time.Scale = 1f;
        EventManager.Initialize();
        TrashManager.Initialize(trashHolder);
        EffectManager.Initialize(this, effectHolder);
        Save.SettingsData.Load();
        Save.GameData.Load();
        Save.ItemData.Load();
        yield return null;

        Remotes.SendEvents = !DebugManager.I.DebugMode;
        yield return Wait.Until(static () => Remotes.Initialized);
        AssetManager.I.Initialize();
        yield return Wait.Until(static () => AssetManager.Initialized);

        Level? level = null;
        yield return LevelManager.I.LoadLevel(PrepareLevel(), true, loaded => level = loaded);
        if (level == null)
        {
            Log.Error($"Failed to load level ({Save.GameData.currentLevel})");
            yield break;
        }

        SetGameState(GameState.MainMenu, true, true);
        ControlsManager.I.Setup(false);
        LoadingScreen loading = GameUI.I.LoadingScreen;
        loading.Progress = 1f;
        yield return Wait.Until(() => loading.Fill >= 1f);
        yield return loading.FadeIntoGameSequence();
        Loaded = true;
    }

    // Everything that must stand before the saved level is instantiated.
    private LevelData PrepareLevel()
    {
        AssetManager.I.Setup();
        GameUI.I.Initialize();
        GameUI.I.LoadingScreen.Progress = 0.2f;
        ApplySettings();
        EnvironmentManager.I.Initialize();
        GameUI.I.LoadingScreen.Progress = 0.3f;

        LevelManager.I.Initialize();
        LevelData levelData = LevelManager.I.GetLevelData(Save.GameData.currentLevel);
        AssetManager.I.levelAssetsData.Setup(levelData.key);
        return levelData;
    }

    private IEnumerator LoadLevelSequence(Action? callback)
    {
        restarting = true;
        if (GameUI.I.LoadingScreen != null)
            yield return GameUI.I.LoadingScreen.FadeOutOfGameSequence();

        SoundManager.I.AudioListener(ListenerConfiguration.System);
        SoundSourcePooler.I.ResetSourcePool();
        PoolManager.CleanPools();
        PoolManager.ResetPools();
        Time.Scale = 1f;
        callback?.Invoke();
        yield return Scenes.Load(GameSceneAddress);
    }

    private static IEnumerator HoldTimeScale(float scale, float fadeDuration, float duration, Func<bool>? until, bool toDefault)
    {
        float initial = Time.Scale;
        if (scale != initial)
            yield return FadeTimeScale(initial, scale, fadeDuration);
        if (duration > 0f)
            yield return Wait.RealSeconds(duration);
        if (until != null)
            yield return Wait.Until(until);
        yield return FadeTimeScale(scale, toDefault ? 1f : initial, fadeDuration);
    }

    private static IEnumerator FadeTimeScale(float from, float to, float duration)
    {
        for (float t = 0f; duration > 0f && t < 1f;)
        {
            t += Time.UnscaledDelta / duration;
            Time.Scale = Maths.Lerp(from, to, Curves.smooth.Evaluate(t));
            yield return null;
        }

        Time.Scale = to;
    }

    [OnLaunch]
    private static void ResetStatics() => I = null!;
}
