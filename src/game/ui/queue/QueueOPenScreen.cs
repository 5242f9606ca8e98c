namespace Zandora.Game;

/// <summary>A request to show a pop-up. Requests are told apart by identity, not by kind.</summary>
public sealed class QueueOPenScreen(ScreenState state = ScreenState.None, Action? open = null)
{
    public ScreenState _state = state;

    /// <summary>The step that opens the panel.</summary>
    public Action? action = open;
}
