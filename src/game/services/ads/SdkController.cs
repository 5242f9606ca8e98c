namespace Zandora.Game;

/// <summary>The distribution channels with rules of their own, named as the channel SDK reports them.</summary>
public enum channelType
{
    none,
    oppo,
    vivo,
    csj,
    common,
    sucai,
}

/// <summary>The gate that every ad passes through, and the answer to which channel the game runs on.</summary>
public static class SdkController
{
    private const string Banner = "banner";
    private const string LoadMessage = "load_msg";
    private const string MiniVideo = "mini_video";

    /// <summary>The ads switch of the debug and GM panels. While it is off, rewards come without a video.</summary>
    public static bool isAd = true;

    /// <summary>An interstitial has been requested and has not closed.</summary>
    public static bool isShowAd;

    /// <summary>The native ad "load_msg" is open.</summary>
    public static bool isYsAdOpen;

    /// <summary>The native ad "mini_video" is requested.</summary>
    public static bool isOpenAdWhenRead;

    /// <summary>A rewarded video has succeeded since the user tier last changed.</summary>
    public static bool user_iswatchAd;

    /// <summary>When the last interstitial that closed was requested.</summary>
    public static DateTime last_time;

    private static IChannelSdk Sdk => Sdks.Channel;

    private static bool ChannelHasNoAds => IsChannel() || IsCommon();

    public static bool GetchannelType(channelType type) => type != channelType.none && Sdk.ChannelName == Enum.GetName(type);

    public static bool IsChannel() => GetchannelType(channelType.sucai);

    public static bool IsCommon() => Sdk.ChannelName is "common" or "bh";

    public static bool IsTest() => Sdks.Build.testProjectIds.Contains(Sdk.ProjectId) || IsChannel();

    /// <summary>Whether the channel shows the players' group line.</summary>
    public static bool isShowGongluequn() => Sdk.ChannelName is "csj" or "tt" or "dy" or "ks";

    public static bool adReady(string place) => Sdk.IsAdReady(place) || ChannelHasNoAds;

    /// <summary>Opens the banner, or an interstitial if one may open now.</summary>
    public static void creatAd(string place, int level = 0)
    {
        if (!isAd || ChannelHasNoAds)
            return;

        if (place == Banner)
        {
            Sdk.OpenAd(place);
            return;
        }

        DateTime requested = WallClock.Now;
        if (isShowAd || IsInsideGap(requested) || !Sdk.IsAdAllowed(place, level) || !adReady(place))
            return;

        isShowAd = true;
        Sdk.OpenAd(place, onStart: plays => isShowAd |= plays, onClosed: _ =>
        {
            GameUI.I.PremiumsScreen.setOpenCtr_sum();
            last_time = requested;
            isShowAd = false;
        });
    }

    /// <summary>Plays a rewarded video and runs <paramref name="func"/> if it succeeds. Callers test readiness.</summary>
    public static void creatVideoAD(string place, Action? func)
    {
        if (!isAd || ChannelHasNoAds)
        {
            func?.Invoke();
            return;
        }

        VedioEvent(place);
        Sdk.OpenAd(place, result =>
        {
            if (result != AdResult.Success)
                return;

            user_iswatchAd = true;
            func?.Invoke();
        });
    }

    public static void closeAd(string place) => Sdk.CloseAd(place);

    /// <summary>Swaps the banner for the native ad "load_msg", or back.</summary>
    public static void creatYsAD(bool isOpen)
    {
        if (isOpen == isYsAdOpen)
            return;

        isYsAdOpen = isOpen;
        if (isOpen)
        {
            closeAd(Banner);
            Sdk.OpenNativeAd(LoadMessage, SDKUseUI.Instance.LoadMsgIMG);
        }
        else
        {
            creatAd(Banner);
            closeAd(LoadMessage);
        }
    }

    /// <summary>Shows or closes the main menu's native ad "mini_video".</summary>
    public static void OpenYsAdWhenRead(bool isVis)
    {
        // The ads switch keeps it from opening, not from closing: switched off on the menu, it would stay over play.
        if ((isVis && !isAd) || isVis == isOpenAdWhenRead)
            return;

        isOpenAdWhenRead = isVis;
        if (isVis)
            Sdk.OpenNativeAdWhenReady(MiniVideo, SDKUseUI.Instance.MiniVideoIMG);
        else
            closeAd(MiniVideo);
    }

    public static void VedioEvent(string place) =>
        EventContrl.Event("ad_video_ready", new Dictionary<string, string> { ["ad_pos"] = place });

    public static void MoreSplendid_op() => Sdk.OpenMoreGames();

    public static void UserAgreementBy() => Sdk.OpenUserAgreement();

    public static void PrivacyPolicy() => Sdk.OpenPrivacyPolicy();

    public static void OnClickOpenDaemonScreenDebugDialog() => Sdk.CallActivity("screenDebugDialog");

    private static bool IsInsideGap(DateTime now) =>
        !GetchannelType(channelType.oppo) && (now - last_time).Ticks / TimeSpan.TicksPerSecond < UsersTapCtr.Instance.GetAdtime();

    [OnLaunch]
    private static void ResetStatics()
    {
        isAd = true;
        isShowAd = isYsAdOpen = isOpenAdWhenRead = user_iswatchAd = false;
        last_time = DateTime.MinValue;
    }
}
