namespace Zandora.Game;

/// <summary>The user tier: while its switch is on, it sets the gap between interstitials and a resource multiplier.</summary>
public class UsersTapCtr : Component
{
    /// <summary>Not read.</summary>
    public int de_Adtime = 70;

    /// <summary>The resource multiplier of the lowest tier.</summary>
    public float de_Resoursemultiple = 1f;

    public int de_UserTpa_level_min = 1;
    public int de_UserTpa_level_max = 5;
    public int de_UserTpa_level = 1;

    public static UsersTapCtr Instance { get; private set; } = null!;

    public int UserTpa_level
    {
        get => de_UserTpa_level;
        set
        {
            de_UserTpa_level = Math.Clamp(value, de_UserTpa_level_min, de_UserTpa_level_max);
            if (SdkController.IsTest())
                GameUI.I.PremiumsScreen.refreshtTxt("等级", de_UserTpa_level);
        }
    }

    /// <summary>The least number of seconds between two interstitials.</summary>
    public int GetAdtime()
    {
        if (ServerManager.GetUsersTapSwitch())
            ServerManager.GetInterstitial_Gametime_sum = UserTpa_level switch { 1 => 120, 2 => 100, 3 => 90, 4 => 80, _ => 70 };
        return ServerManager.GetInterstitial_Gametime_sum;
    }

    public float Resoursemultiple() =>
        de_Resoursemultiple + (ServerManager.GetUsersTapSwitch() ? 0.1f * (de_UserTpa_level - 1) : 0f);

    protected override void OnCreate() => Instance = this;

    [OnLaunch]
    private static void ResetStatics() => Instance = null!;
}
