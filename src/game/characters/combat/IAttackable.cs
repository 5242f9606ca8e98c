namespace Zandora.Game;

/// <summary>Something that a tool can hurt.</summary>
public interface IAttackable
{
    bool Alive { get; }

    Gang Gang { get; }

    /// <summary>The pawn behind this target, if it is one.</summary>
    Pawn? AttackablePawn { get; }

    void Damage(float damage, AttackType attackType, Pawn? attacker);
}
