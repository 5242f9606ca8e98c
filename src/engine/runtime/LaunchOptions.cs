namespace Zandora.Engine;

/// <summary>What the host decides about a run.</summary>
public sealed record LaunchOptions(string DataDirectory)
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Seed { get; init; } = 1;
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;
}
