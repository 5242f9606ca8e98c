namespace Zandora.Game;

/// <summary>The broad class of a character kind; flags, so that a trigger can accept several.</summary>
[Flags]
public enum PawnType
{
    Player = 1,
    Enemy = 2,
    Friend = 4,
    EnemyLarge = 8,
    FriendLarge = 16,
}
