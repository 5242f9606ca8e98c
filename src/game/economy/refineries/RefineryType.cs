namespace Zandora.Game;

/// <summary>The kinds of refinery. A tier belongs to the kind, on every level. Saves store the numbers.</summary>
public enum RefineryType
{
    None,
    Wood,
    Rock,
    Axe,
    Pickaxe,
    Sword,
    Trader,
    Tailor,
    Wool,
    Raft,
}
