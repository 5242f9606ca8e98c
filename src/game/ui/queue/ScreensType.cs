namespace Zandora.Game;

/// <summary>Marks a panel as a pop-up: while its object is switched on, other pop-ups wait.</summary>
public sealed class ScreensType : Component
{
    public ScreenState openScreenState;
}
