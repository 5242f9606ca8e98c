namespace Zandora.Game;

/// <summary>Sends analytics events to the channel's statistics.</summary>
public static class EventContrl
{
    /// <summary>Seconds of play between two reports of the time played.</summary>
    public static readonly int InGameTime = 5;

    public static void Event(string name, Dictionary<string, string> dic) => Sdks.Channel.TrackEvent(name, dic);

    public static void Event(string name) => Sdks.Channel.TrackEvent(name);

    /// <summary>Reports that a level was started ("start"), failed ("fail") or finished ("final").</summary>
    public static void Event(string? type, int level)
    {
        if (type == "start")
            Sdks.Channel.LevelStarted($"{level}");
        else if (type == "fail")
            Sdks.Channel.LevelFailed($"{level}", "0");
        else if (type == "final")
            Sdks.Channel.LevelFinished($"{level}", "0");
    }

    /// <summary>Sends the event that carries all of the game's own counters, one at a time.</summary>
    public static void InGame(string key, int value) =>
        Event("self_InGame", new Dictionary<string, string> { [key] = $"{value}" });
}
