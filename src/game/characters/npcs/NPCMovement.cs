namespace Zandora.Game;

/// <summary>A non-player character's movement; its behaviours do the steering.</summary>
public class NPCMovement : PawnMovement;
