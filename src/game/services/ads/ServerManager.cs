namespace Zandora.Game;

/// <summary>The channel's remote switches, which time the ads and bonuses. The defaults hold until they arrive.</summary>
public static class ServerManager
{
    /// <summary>The answer has been received.</summary>
    public static bool isRequest;

    /// <summary>"jg": seconds between the timed interstitials.</summary>
    public static int de_Interstitial_Gametime;

    /// <summary>"cp": the least seconds between interstitials, until the user tier replaces it.</summary>
    public static int de_Interstitial_Gametime_sum;

    /// <summary>"kg": whether user tiers apply.</summary>
    public static bool de_UsersTapSwitch;

    /// <summary>"xq": seconds before a returning player is offered star power.</summary>
    public static int de_startPower_time;

    /// <summary>"bx": seconds of the treasure chest's timer.</summary>
    public static int de_chestBox_time;

    /// <summary>Not read.</summary>
    public static string UsersTap = "";

    public static int GetInterstitial_Gametime_sum
    {
        get => GetUsersTapSwitch() ? de_Interstitial_Gametime_sum : 0;
        set => de_Interstitial_Gametime_sum = value;
    }

    public static int Get_startPower_time { get => de_startPower_time; set => de_startPower_time = value; }
    public static int Get_chestBox_time { get => de_chestBox_time; set => de_chestBox_time = value; }

    public static int GetInterstitial_Gametime() => de_Interstitial_Gametime;

    public static bool GetUsersTapSwitch() => de_UsersTapSwitch && !SdkController.GetchannelType(channelType.oppo);

    public static void ServerDataRequest()
    {
        if (!isRequest)
            Sdks.Channel.RequestSwitches(OnAnswer);
    }

    // The first value that does not parse ends the reading: the keys after it keep their defaults.
    private static void OnAnswer(bool succeeded)
    {
        string? tierSwitch = Sdks.Channel.GetSwitch("kg");
        Log.Info("用户分级层次开关获取： " + tierSwitch);
        if (!succeeded)
            return;

        isRequest = true;
        if (ReadNumber("jg") is not { } period)
            return;
        if (period > 0)
            de_Interstitial_Gametime = period;

        if (ReadNumber("cp") is not { } gap)
            return;
        de_Interstitial_Gametime_sum = gap;
        de_UsersTapSwitch = tierSwitch == "1";

        if (ReadNumber("xq") is not { } starDelay)
            return;
        de_startPower_time = starDelay;
        de_chestBox_time = ReadNumber("bx") ?? de_chestBox_time;
    }

    private static int? ReadNumber(string key)
    {
        string? text = Sdks.Channel.GetSwitch(key);
        if (int.TryParse(text, out int number))
            return number;

        Log.Error($"The remote switch {key} is not a whole number ({text})");
        return null;
    }

    [OnLaunch]
    private static void ResetStatics()
    {
        isRequest = de_UsersTapSwitch = false;
        de_Interstitial_Gametime = 90;
        de_Interstitial_Gametime_sum = 70;
        de_startPower_time = 60;
        de_chestBox_time = 90;
    }
}
