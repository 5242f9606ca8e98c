namespace Zandora.Game;

/// <summary>What a pawn is doing.</summary>
public enum PawnAction
{
    Idle = 0,
    UsingTool = 1,
    Stunned = 2,
}
