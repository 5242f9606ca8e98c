namespace Zandora.Game;

/// <summary>How a body moves, chosen by the ground under it. Skins' animators receive the number.</summary>
public enum MovementType
{
    Grounded = 0,
    Swimming = 1,
    HillClimbing = 2,
    MountainClimbing = 3,
    MountainTopClimbing = 4,
    CaveExploring = 5,
    Lava = 6,
    Swamp = 7,
    Dungeon = 8,
    Vehicle = 9,
    Underwater = 10,
}
