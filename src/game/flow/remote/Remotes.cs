namespace Zandora.Game;

/// <summary>The game's face of the publisher SDK: the remote configuration and the progress reports.</summary>
public static class Remotes
{
    /// <summary>Whether every report is also logged.</summary>
    public static readonly bool DEBUG_EVENTS = false;

    /// <summary>The configuration: its defaults until <see cref="Initialized"/>.</summary>
    public static PeloraGameConfig Config => Sdks.Publisher.Config;

    public static bool Initialized => Sdks.Publisher.Initialized;
    public static bool RequireGDPR => Sdks.Publisher.RequiresConsent;

    /// <summary>Whether progress is reported; off in debug mode.</summary>
    public static bool SendEvents { get; set; } = true;

    /// <summary>The unscaled time until which interstitials are blocked.</summary>
    public static float InterstitialAvailableTime { get; private set; }

    public static Signal OnInterstititalCalled { get; private set; } = new();
    public static Signal OnRewardedCalled { get; private set; } = new();

    public static void InitializeEvents() => (OnInterstititalCalled, OnRewardedCalled) = (new Signal(), new Signal());

    public static void TrackLevelStarted(int level) => Report($"Level Started ({level})")?.LevelStarted(level);

    public static void TrackLevelFailed(int level, int score) =>
        Report($"Level Failed ({level}, {score})")?.LevelFailed(level, score);

    public static void TrackLevelCompleted(int level, int score) =>
        Report($"Level Completed ({level}, {score})")?.LevelCompleted(level, score);

    public static void TrackStageStarted(int stage) => Report($"Stage Started ({stage})")?.StageStarted(stage);

    public static void TrackStageFailed(int stage, int score) =>
        Report($"Stage Failed ({stage}, {score})")?.StageFailed(stage, score);

    public static void TrackStageCompleted(int stage, int score) =>
        Report($"Stage Completed ({stage}, {score})")?.StageCompleted(stage, score);

    public static void TrackChunkStarted(string chunkName, int chunkIndex) =>
        Report($"Chunk Started ({chunkName}, {chunkIndex})")?.ChunkStarted(chunkName, chunkIndex);

    public static void TrackChunkFailed(string chunkName, int chunkIndex) =>
        Report($"Chunk Failed ({chunkName}, {chunkIndex})")?.ChunkFailed();

    public static void TrackChunkCompleted(string chunkName, int chunkIndex) =>
        Report($"Chunk Completed ({chunkName}, {chunkIndex})")?.ChunkCompleted();

    public static void TrackRateUs() => Report("Rate Us shown")?.ShowRatePopup();

    /// <summary>Shows nothing: interstitials go through <see cref="SdkController"/>.</summary>
    public static bool ShowInterstitial(string interstitial, Action? onCloseCallback) => false;

    public static bool RewardedAvailable(string rewarded) => true;

    public static void ShowRewarded(string rewarded, Action? onSuccessCallback, Action? onFailedCallback = null)
    {
        if (onSuccessCallback == null)
            return;

        if (SdkController.adReady(rewarded))
            SdkController.creatVideoAD(rewarded, onSuccessCallback);
        else
            onFailedCallback?.Invoke();
    }

    public static void SetInterstitialCooldown(float cooldown) => InterstitialAvailableTime = Time.UnscaledNow + cooldown;

    public static void WithdrawConsent()
    {
        // This edition collects no consent, so there is none to withdraw.
    }

    // The SDK to report to, or none while reports are off.
    private static IPublisherSdk? Report(string description)
    {
        if (DEBUG_EVENTS)
            Log.Info("[Analytics] " + description);
        return SendEvents ? Sdks.Publisher : null;
    }

    [OnLaunch]
    private static void ResetStatics()
    {
        SendEvents = true;
        InterstitialAvailableTime = 0f;
        InitializeEvents();
    }
}
