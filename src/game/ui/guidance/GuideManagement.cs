namespace Zandora.Game;

/// <summary>Only publishes itself: <see cref="GameUI"/> drives the guidance.</summary>
public sealed class GuideManagement : Component
{
    public static GuideManagement I { get; private set; } = null!;

    protected override void OnCreate() => I = this;

    [OnLaunch]
    private static void Forget() => I = null!;
}
