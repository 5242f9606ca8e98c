namespace Zandora.Game;

/// <summary>A captive's state: it does nothing, and no one targets it.</summary>
public class LockedBehaviour : PawnBehaviour;
