namespace Zandora.Game;

/// <summary>One part of a pawn. The pawn drives it, so its hooks run in a fixed order.</summary>
public abstract class PawnComponent : Component
{
    public Pawn Pawn { get; private set; } = null!;

    public PawnData PawnData => Pawn.pawnData;

    public Planet Planet => Pawn.Planet;

    public virtual void OnPawnEnabled()
    {
    }

    public virtual void OnPawnDisabled()
    {
    }

    /// <summary>Runs at the start of each life.</summary>
    public virtual void Initialize(Pawn pawn) => Pawn = pawn;

    /// <summary>Runs once every part of the pawn has been initialised.</summary>
    public virtual void Setup()
    {
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    public virtual void OnDeath(AttackType attackType, Pawn? killer)
    {
    }
}
