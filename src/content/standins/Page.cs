namespace Zandora.Content;

/// <summary>A placeholder for something that a phone would show in front of the game.</summary>
public sealed record Page(string Name, string Title, string Text)
{
    /// <summary>The caption of a button that accepts the page; without one it can only be closed.</summary>
    public string? Confirm { get; init; }

    /// <summary>Seconds after which the page accepts itself, as a video does.</summary>
    public float? Seconds { get; init; }

    /// <summary>Hears whether the page was accepted.</summary>
    public Action<bool>? OnClosed { get; init; }
}
