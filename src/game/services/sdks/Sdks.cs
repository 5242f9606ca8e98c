namespace Zandora.Game;

/// <summary>The two publishers' SDKs and the settings of the build, put in place by whoever launches the game.</summary>
public static class Sdks
{
    public static IPublisherSdk Publisher { get; set; } = null!;
    public static IChannelSdk Channel { get; set; } = null!;
    public static BuildSettings Build { get; set; } = new();
}
