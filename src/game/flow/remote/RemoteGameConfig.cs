namespace Zandora.Game;

/// <summary>The values that the publisher can tune without a new build. Flags are on at 1; texts are JSON tables.</summary>
public class RemoteGameConfig
{
    /// <summary>Debug mode: the debug panel works and analytics are off.</summary>
    public int debugPanelEnabled;

    /// <summary>Whether a new player starts with music.</summary>
    public int audioMusicEnabled = 1;

    /// <summary>Whether a new player starts with sound effects.</summary>
    public int audioSoundEnabled = 1;

    /// <summary>Whether a new player starts with vibration.</summary>
    public int hapticsEnabled = 1;

    /// <summary>Has no effect: the channel decides about banners.</summary>
    public int bannerEnabled;

    /// <summary>Whether the heads-up display takes ad breaks.</summary>
    public int nonInteractionAdsEnabled;

    /// <summary>Whether the menu and the heads-up display show their review buttons.</summary>
    public int reviewButtons;

    /// <summary>Forces the device tier: 1 low, 2 high; 0 lets the hardware decide.</summary>
    public int graphicsDefaultSetting;

    /// <summary>Frames per second; 0 or less means 60.</summary>
    public int graphicsTargetFrameRate;

    /// <summary>Seconds without interstitials after the rate pop-up.</summary>
    public float rateUsInterstitialBlock = 5f;

    /// <summary>Level templates by key.</summary>
    public string progressionRemoteLevels = "{}";

    /// <summary>The fixed order of levels.</summary>
    public string progressionManualLevels = "{}";

    /// <summary>The shuffled blocks that cover every other level number.</summary>
    public string progressionRandomLevels = "{}";

    /// <summary>Stage costs by level and construction.</summary>
    public string planetConstructionRequirements = "{}";

    /// <summary>Node health, yield and regrowth by resource and level.</summary>
    public string remoteResources = "{}";

    /// <summary>How refineries size their video rewards.</summary>
    public int refineriesSmartRewardSystem;

    /// <summary>The tiers of each refinery.</summary>
    public string remoteRefineries = "{}";

    /// <summary>The environment of each run of levels.</summary>
    public string environmentSequence = "{}";

    /// <summary>The gangs switched off on each level.</summary>
    public string remoteDisabledGangs = "{}";

    /// <summary>Health and tools by kind of character.</summary>
    public string remotePawnsData = "{}";

    /// <summary>Loot by kind of character.</summary>
    public string remotePawnLootDrops = "{}";

    /// <summary>Stats by tool.</summary>
    public string remoteToolStatsData = "{}";

    /// <summary>Stats by armor piece.</summary>
    public string remoteArmorStatsData = "{}";

    /// <summary>Not read.</summary>
    public float delayCompleteConstructionInterstitial = 0.5f;

    /// <summary>Not read: each level sets its shark's delay.</summary>
    public float delaySharkActivation = 4f;

    /// <summary>Seconds between ad breaks.</summary>
    public float delayBetweenNonInteractionAds = 300f;

    /// <summary>Seconds between two payments into a construction.</summary>
    public float cooldownConstruct = 0.05f;

    /// <summary>How many resource counters the heads-up display shows.</summary>
    public int activeUIResourceCountOnCollapsed = 6;

    /// <summary>Whether the joystick is drawn.</summary>
    public int activeUIJoystickEnabled = 1;

    /// <summary>The squared distance from the camera at which world panels have faded out.</summary>
    public float worldUIMaxRenderDistance = 3900f;

    /// <summary>The squared distance from the camera at which world panels begin to fade.</summary>
    public float worldUIMinRenderDistance = 2800f;

    /// <summary>Tickets that come with the no-ads offer.</summary>
    public int rewardTicketsNoAds = 30;

    /// <summary>Tickets in the ticket offer.</summary>
    public int rewardTicketsTicketOffer = 30;
}

/// <summary>The configuration record as the publisher SDK fills it.</summary>
public class PeloraGameConfig : RemoteGameConfig;
