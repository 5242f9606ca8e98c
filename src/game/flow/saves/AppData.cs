using System.Globalization;
using System.Text.Json;
using TovariStudio.Utils;

namespace Zandora.Game;

/// <summary>Small counters and flags kept in the stored settings. Unlike the save files it is written only when asked.</summary>
public class AppData
{
    private const string SettingKey = "AppData";
    private static AppData? instance;

    public string id = IdentifyDevice();
    public string nickName = "";
    public string avatarUrl = "";

    /// <summary>Too big for a JSON number: its value is stored through <see cref="str_stoneNum"/>.</summary>
    public BigInteger stoneNum = 999;

    public string str_stoneNum = "";
    public float volume = 1f;
    public bool isEffectOn = true;
    public bool isMusicOn = true;
    public bool isShakeOn = true;

    /// <summary>The common channels' one-time gift of resources was made.</summary>
    public bool isAddResourese;

    /// <summary>The bonus hub's timers have never run.</summary>
    public bool isnewPlayer = true;

    /// <summary>The guidance hints already shown.</summary>
    public List<GuidanceType> _useAttionType = [];

    /// <summary>Seconds of refining speed-up left.</summary>
    public float SpeedUpTime;

    /// <summary>Speed-ups bought in this run.</summary>
    public float SpeedUpTimeSum;

    /// <summary>Seconds that one speed-up adds.</summary>
    public int addSpeedUpTime = 300;

    /// <summary>Videos watched towards the next offer, 0 to 10.</summary>
    public int videoNum_spe;

    /// <summary>Seconds of play reported in this run.</summary>
    public int EventGameTime;

    /// <summary>Constructions completed.</summary>
    public int plant;

    /// <summary>The survey's retry button is due.</summary>
    public bool isShowQuestionH5;

    /// <summary>The survey was completed and rewarded.</summary>
    public bool isQuestionH5Sucess;

    public int curren_taskId;
    public int curren_taskProgress;

    public static AppData Instance => instance ??= Load();

    /// <summary>Called at the start of every write.</summary>
    public Action? SaveGameDataHandler { get; set; }

    public void SaveData()
    {
        SaveGameDataHandler?.Invoke();
        str_stoneNum = stoneNum.ToString(CultureInfo.InvariantCulture);
        StoredSettings.SetString(SettingKey, Json.Write(this));
    }

    private static AppData Load()
    {
        try
        {
            if (Json.Read<AppData>(StoredSettings.GetString(SettingKey)) is { } stored)
            {
                stored.stoneNum = BigInteger.Parse(stored.str_stoneNum, CultureInfo.InvariantCulture);
                return stored;
            }
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"The stored setting {SettingKey} was invalid! Exception: {error.Message}");
        }

        return new AppData();
    }

    private static string IdentifyDevice()
    {
        string reported = DeviceInfo.Hardware.UniqueId;
        return reported != "-1"
            ? reported
            : GameUtils.GetMD5((WallClock.Now.Millisecond + Rng.Value).ToString(CultureInfo.InvariantCulture));
    }

    [OnLaunch]
    private static void ResetStatics() => instance = null;
}
