namespace Zandora.Game;

/// <summary>Decides, once per run and at first use, whether this is a low-end or a high-end device.</summary>
public static class DeviceInfo
{
    /// <summary>A device class; its value is also the index of its quality level.</summary>
    public enum DeviceTier
    {
        Low,
        High,
    }

    /// <summary>Graphics devices that are too slow whatever their memory.</summary>
    public static readonly string[] BAD_GPUS = ["Adreno (TM) 308", "Mali-T830"];

    public static int defaultRefreshRate;
    public static int defaultResolutionWidth;
    public static int defaultResolutionHeight;

    private static DeviceTier? decided;

    public static DeviceHardware Hardware { get; set; } = new();

    public static DeviceTier deviceTier { get => decided ??= Decide(); set => decided = value; }

    /// <summary>The tier that the hardware earns.</summary>
    public static int DeviceTierIndex()
    {
        bool weak = Hardware.SystemMemoryMegabytes < 2048 || Hardware.GraphicsMemoryMegabytes < 768
            || BAD_GPUS.Contains(Hardware.GraphicsDeviceName) || Hardware.SystemLevel <= 27;
        return (int)(weak ? DeviceTier.Low : DeviceTier.High);
    }

    private static DeviceTier Decide()
    {
        defaultRefreshRate = Hardware.RefreshRate;
        defaultResolutionWidth = Screen.Width;
        defaultResolutionHeight = Screen.Height;

        int forced = Remotes.Config.graphicsDefaultSetting;
        return (DeviceTier)Math.Clamp(forced != 0 ? forced - 1 : DeviceTierIndex(), 0, Quality.LevelCount - 1);
    }

    [OnLaunch]
    private static void ResetStatics()
    {
        decided = null;
        Hardware = new DeviceHardware();
    }
}
