namespace Zandora.Game;

/// <summary>What the platform reports about the machine. The defaults are an ordinary desktop's.</summary>
public sealed record DeviceHardware
{
    public int SystemMemoryMegabytes { get; init; } = 4096;
    public int GraphicsMemoryMegabytes { get; init; } = 1024;
    public string GraphicsDeviceName { get; init; } = "Desktop";

    /// <summary>The system's version level, as a phone counts them.</summary>
    public int SystemLevel { get; init; } = 30;

    /// <summary>The device's identifier, or "-1" when it has none.</summary>
    public string UniqueId { get; init; } = "-1";

    public int RefreshRate { get; init; } = 60;
}
