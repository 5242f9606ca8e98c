namespace Zandora.Engine;

/// <summary>The calendar clock, which a test can replace at launch.</summary>
public static class WallClock
{
    public static DateTime Now => GameLoop.Options.WallClock();
}
