namespace Zandora.Game;

/// <summary>What caused a change of health.</summary>
public enum AttackType
{
    None = 0,
    Melee = 1,
    Shark = 2,
    Debuff = 3,
    Kraken = 4,
}
