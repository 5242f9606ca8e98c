/*
 * Answers the game's channel calls from ChannelConfig. Interstitials, rewarded videos, the survey
 * and the text pages become Page objects on the Pages stack, and OnClosed brings their outcome
 * back once the player is done with them. Banners and native ads are scene objects instead, held
 * in inlineAds from ShowInline until CloseAd. Statistics and activity calls become lines in the
 * log. The other callbacks run before the method that takes them returns, so a caller must have
 * its own state ready first.
 */
namespace Zandora.Content;

/// <summary>The distribution channel, offline: its ads and pages are placeholders and its statistics go to a log.</summary>
public sealed class LocalChannelSdk(ChannelConfig config, AnalyticsLog log) : IChannelSdk
{
    public const float VideoSeconds = 3f;

    /// <summary>
    /// Keyed by place. An entry stays until CloseAd removes it, so a place has at most one object.
    /// </summary>
    private readonly Dictionary<string, SceneObject> inlineAds = [];

    /// <summary>The pages that cover the game.</summary>
    public PageStack Pages { get; } = new();

    public string ChannelName => config.name;
    public string ProjectId => config.projectId;
    public bool HasExitDialog => config.exitDialog;
    public SurveyResourceState SurveyResources { get; private set; }

    /// <summary>How many rewarded videos were watched to their end, and so paid out.</summary>
    public int VideosPaid { get; private set; }

    /// <summary>
    /// An entry for the exact place wins, even when it is false; otherwise the entry for its kind
    /// decides, and with neither the answer is false. With "rewarded" true and "revive_mfzs" false,
    /// "revive_mfzs" is not ready but "chest_mfzs" is.
    /// </summary>
    public bool IsAdReady(string place) =>
        config.ads.TryGetValue(place, out bool ready) ? ready : config.ads.GetValueOrDefault(KindOf(place));

    /// <summary>The placement and the level that the channel's rule was last asked about.</summary>
    public (string Place, int Level)? LastAsked { get; private set; }

    public bool IsAdAllowed(string place, int level)
    {
        LastAsked = (place, level);
        return true;
    }

    /// <summary>Whether the banner or a native ad is on screen.</summary>
    public bool IsShowing(string place) => inlineAds.GetValueOrDefault(place) != null;

    /// <summary>
    /// onStart hears about readiness before anything is shown. A place that isn't ready then
    /// reports NotReady at once, while pages report when they close. A banner stays up beside the
    /// game and doesn't call onClosed.
    /// </summary>
    public void OpenAd(string place, Action<AdResult>? onClosed = null, Action<bool>? onStart = null)
    {
        bool ready = IsAdReady(place);
        onStart?.Invoke(ready);
        if (!ready)
            onClosed?.Invoke(AdResult.NotReady);
        else if (KindOf(place) == "banner")
            ShowInline(place, Placeholders.Banner);
        else if (KindOf(place) == "rewarded")
        {
            // The page answers true only when its time has run out. The count rises before the
            // callback, so onClosed already sees the new VideosPaid.
            Pages.Show(Video(place, watched =>
            {
                if (watched)
                    VideosPaid++;
                onClosed?.Invoke(watched ? AdResult.Success : AdResult.Failed);
            }));
        }
        else
            Pages.Show(new Page(place, "插屏广告", "这里是广告的位置。") { OnClosed = _ => onClosed?.Invoke(AdResult.Success) });
    }

    public void OpenNativeAd(string place, UiRect slot)
    {
        if (IsAdReady(place))
            ShowInline(place, () => Placeholders.NativeAd(slot));
    }

    // A placeholder is ready at once or never.
    public void OpenNativeAdWhenReady(string place, UiRect slot) => OpenNativeAd(place, slot);

    /// <summary>
    /// Taking the entry out first makes a repeated call, or one for a place that was never opened,
    /// do nothing.
    /// </summary>
    public void CloseAd(string place)
    {
        if (inlineAds.Remove(place, out SceneObject? ad) && ad != null)
            ad.Destroy();
    }

    public void RequestSwitches(Action<bool> onAnswer) => onAnswer(true);

    public string? GetSwitch(string key) => config.switches.GetValueOrDefault(key);

    /// <summary>
    /// Pairs follow the name, each after a space: "buy" with id 3 gives "buy id=3". Null parameters
    /// give the name alone.
    /// </summary>
    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        log.Write(name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));

    public void LevelStarted(string level) => log.Write($"channel_level_started {level}");

    public void LevelFailed(string level, string extra) => log.Write($"channel_level_failed {level} {extra}");

    public void LevelFinished(string level, string extra) => log.Write($"channel_level_finished {level} {extra}");

    /// <summary>
    /// The state is set before the callback, so the callback can already read SurveyResources.
    /// </summary>
    public void DownloadSurveyResources(Action<bool> onAnswer)
    {
        SurveyResources = config.survey ? SurveyResourceState.Loaded : SurveyResourceState.LoadFail;
        onAnswer(config.survey);
    }

    public void RequestSurveyWindow(Action<bool, string> onAnswer) => onAnswer(config.survey, config.survey ? "1" : "");

    public void OpenSurvey(string windowId, Action<bool> onClosed) =>
        Pages.Show(new Page("Survey", "问卷调查", "这里是问卷的位置。<br>提交后可以领取奖励。") { Confirm = "提交", OnClosed = onClosed });

    public void OpenUserAgreement() => Pages.Show(new Page("UserAgreement", "用户协议", "这里是用户协议的位置。"));

    public void OpenPrivacyPolicy() => Pages.Show(new Page("PrivacyPolicy", "隐私政策", "本游戏不联网，存档只保存在这台电脑上。"));

    public void OpenMoreGames() => Pages.Show(new Page("MoreGames", "更多精彩", "这里是更多游戏的位置。"));

    public void OpenExitDialog() => Pages.Show(new Page("ExitDialog", "退出游戏", "确定要退出吗？")
    {
        Confirm = "退出",
        OnClosed = confirmed =>
        {
            if (confirmed)
                Quit();
        },
    });

    public void CallActivity(string function) => log.Write($"activity {function}");

    public void Quit() => Application.Quit();

    /// <summary>
    /// The fixed names are matched first, then the ending, with case: "revive_mfzs" is rewarded,
    /// "revive_MFZS" is an interstitial, as is any unknown place.
    /// </summary>
    private static string KindOf(string place) => place switch
    {
        "banner" => "banner",
        "load_msg" or "mini_video" => "native",
        _ => place.EndsWith("_mfzs", StringComparison.Ordinal) ? "rewarded" : "interstitial",
    };

    /// <summary>
    /// Without a Confirm button the page can accept itself only after VideoSeconds; the close
    /// button or Escape before that answers false.
    /// </summary>
    private static Page Video(string place, Action<bool> onClosed) =>
        new(place, "激励视频", "看完即可获得奖励，<br>提前关闭则没有奖励。") { Seconds = VideoSeconds, OnClosed = onClosed };

    /// <summary>
    /// build runs only when nothing is up for the place. Opening a native ad again with another
    /// slot therefore leaves the first one where it is; close it first to move it.
    /// </summary>
    private void ShowInline(string place, Func<SceneObject> build)
    {
        if (!IsShowing(place))
            inlineAds[place] = build();
    }
}
