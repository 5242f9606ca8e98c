namespace Zandora.Game;

/// <summary>How an ad ended.</summary>
public enum AdResult
{
    NotReady = -1,
    Success,
    Failed,
}

/// <summary>How far the survey page's resources have come.</summary>
public enum SurveyResourceState
{
    UnLoad,
    Loading,
    Loaded,
    LoadFail,
}

/// <summary>What the game needs of its distribution channel: ads, switches, statistics and a few pages.</summary>
public interface IChannelSdk
{
    string ChannelName { get; }

    string ProjectId { get; }

    bool HasExitDialog { get; }

    SurveyResourceState SurveyResources { get; }

    bool IsAdReady(string place);

    /// <summary>The channel's own rule for a placement.</summary>
    bool IsAdAllowed(string place, int level);

    /// <summary>Opens a banner, an interstitial or a rewarded video. <paramref name="onStart"/> hears whether it plays.</summary>
    void OpenAd(string place, Action<AdResult>? onClosed = null, Action<bool>? onStart = null);

    void OpenNativeAd(string place, UiRect slot);

    void OpenNativeAdWhenReady(string place, UiRect slot);

    void CloseAd(string place);

    /// <summary>Fetches the switches; the handler replaces any earlier one and hears whether that worked.</summary>
    void RequestSwitches(Action<bool> onAnswer);

    string? GetSwitch(string key);

    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);

    void LevelStarted(string level);

    void LevelFailed(string level, string extra);

    void LevelFinished(string level, string extra);

    void DownloadSurveyResources(Action<bool> onAnswer);

    /// <summary>The handler hears whether there is a survey window, and the answer's text.</summary>
    void RequestSurveyWindow(Action<bool, string> onAnswer);

    /// <summary>The handler hears whether the survey was completed.</summary>
    void OpenSurvey(string windowId, Action<bool> onClosed);

    void OpenUserAgreement();

    void OpenPrivacyPolicy();

    void OpenMoreGames();

    void OpenExitDialog();

    void CallActivity(string function);

    void Quit();
}
