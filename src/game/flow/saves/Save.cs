namespace Zandora.Game;

/// <summary>Holds the three save records. Loading and resetting replace them, so nobody keeps a reference.</summary>
public static partial class Save
{
    public const string GAME_SAVEDATA_SAVE_VERSION = "1.7.3";
    public const string ITEM_SAVE_DATA_VERSION = "1.7.3";

    public static bool firstRunInSession = true;
    public static bool loggedIn;

    // Made on first use, because the defaults come from the remote configuration and the data folder.
    public static SettingsSaveData SettingsData { get => field ??= new(); set; }
    public static GameSaveData GameData { get => field ??= new(); set; }
    public static ItemSaveData ItemData { get => field ??= new(); set; }

    [OnLaunch]
    private static void ResetStatics()
    {
        (SettingsData, GameData, ItemData) = (null!, null!, null!);
        firstRunInSession = true;
        loggedIn = false;
    }
}
