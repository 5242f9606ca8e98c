namespace Zandora.Game;

/// <summary>An event that its holder raises a while after the step that triggers it.</summary>
public class OmniEventDelayed
{
    /// <summary>Seconds between the trigger and the event.</summary>
    public float eventDelay;

    public Signal action = new();
}
