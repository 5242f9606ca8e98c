/*
 * Gives each ad placement a compile-time constant, so callers share one spelling of the text.
 * Remotes takes a placement as a plain string, and its ShowRewarded passes that on to
 * SdkController unchanged, so a changed value here reaches the SDK as it stands.
 */
namespace Zandora.Game;

/// <summary>The names of the ad placements.</summary>
public static class AdConfig
{
    public const string InterstitialIdle = "ad_interstitial_idle";
    public const string InterstitialLevelFailed = "ad_interstitial_level_failed";
    public const string InterstitialLevelCompleted = "ad_interstitial_level_completed";
    public const string InterstitialLevelCompletedNoThanks = "ad_interstitial_level_completed_no_thanks";
    public const string InterstitialConstructionCompleted = "ad_interstitial_construction_completed";
    public const string InterstitialNonInteraction = "ad_interstitial_non_interaction";
    public const string InterstitialDeath = "ad_interstitial_death";
    public const string InterstitialTravel = "ad_interstitial_travel";
    public const string InterstitialToolUpgrade = "ad_interstitial_tool_upgrade";

    /// <summary>
    /// These values are not unique: sword, wool and tailor share one text. Code that sees only the
    /// string cannot tell them apart, and a switch cannot have a case for each.
    /// </summary>
    public const string RewardedAxe = "dj_mfzs";
    public const string RewardedPickaxe = "skin_mfzs";
    public const string RewardedSword = "box_mfzs";
    public const string RewardedRock = "double_mfzs";
    public const string RewardedWood = "home_mfzs";
    public const string RewardedWool = "box_mfzs";
    public const string RewardedTrader = "shop_mfzs";
    public const string RewardedPickup = "gift_mfzs";
    public const string RewardedTailor = "box_mfzs";
    public const string RewardedRaft = "mission_mfzs";
}
