namespace Zandora.Game;

/// <summary>Tunes how a kind notices, chases and gives up.</summary>
public class NPCBehaviourData : Asset
{
    /// <summary>Growth of the speed multiplier per second while moving.</summary>
    public float moveAcceleration = 0.2f;

    /// <summary>Hysteresis: its square is added to the squared ranges when testing whether to leave a state.</summary>
    public float exitRange = 0.1f;

    /// <summary>The distance at which targets are noticed.</summary>
    public float visibilityRange = 5f;

    /// <summary>Idle seconds before walking home.</summary>
    public float homeReturnDelay = 2f;

    /// <summary>The distance from home within which the character stays put.</summary>
    public float homeRange = 1f;

    /// <summary>The leash: the farthest it goes from home; 0 means none.</summary>
    public float homeDistanceMax;

    /// <summary>Whether it may switch to a pawn that stands in the way.</summary>
    public bool distractable = true;
    public bool moveWhileAttacking = true;

    /// <summary>The distance at which it attacks, and the length of its sight ray.</summary>
    public float attackRange = 1.2f;

    /// <summary>Not read: a path is searched once per waypoint.</summary>
    public float pathUpdateRate = 0.5f;

    /// <summary>The distance at which a waypoint or path point counts as reached.</summary>
    public float nodeReachedRange = 1.2f;

    public float exitRangeSqr => exitRange * exitRange;

    public float visibilityRangeSqr => visibilityRange * visibilityRange;

    public float homeRangeSqr => homeRange * homeRange;

    public float homeDistanceMaxSqr => homeDistanceMax * homeDistanceMax;

    public float attackRangeSqr => attackRange * attackRange;

    public float nodeReachedRangeSqr => nodeReachedRange * nodeReachedRange;
}
