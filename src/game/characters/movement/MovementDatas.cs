/*
 * Maps each way of moving to its tuning; PawnMovement.SetMovementType looks it up on a change of
 * type, resizes the collider from it and keeps it for the physics steps.
 */
namespace Zandora.Game;

/// <summary>A kind's tuning for every <see cref="MovementType"/>.</summary>
public class MovementDatas
{
    public MovementData ground = null!;
    public MovementData water = null!;
    public MovementData hills = null!;
    public MovementData mountains = null!;
    public MovementData mountainTops = null!;
    public MovementData caves = null!;
    public MovementData lava = null!;
    public MovementData swamp = null!;
    public MovementData dungeon = null!;
    public MovementData vehicle = null!;
    public MovementData underwater = null!;

    /// <summary>
    /// The last arm serves Grounded and any unlisted value, so a new MovementType uses the ground
    /// tuning until it has an arm here.
    /// </summary>
    public MovementData Get(MovementType type) => type switch
    {
        MovementType.Swimming => water,
        MovementType.HillClimbing => hills,
        MovementType.MountainClimbing => mountains,
        MovementType.MountainTopClimbing => mountainTops,
        MovementType.CaveExploring => caves,
        MovementType.Lava => lava,
        MovementType.Swamp => swamp,
        MovementType.Dungeon => dungeon,
        MovementType.Vehicle => vehicle,
        MovementType.Underwater => underwater,
        _ => ground,
    };
}
