namespace Zandora.Game;

/// <summary>The kinds of tool; a pawn owns at most one of each.</summary>
public enum ToolType
{
    None = 0,
    Axe = 1,
    Pickaxe = 2,
    Sword = 3,
}

/// <summary>The kinds of armor; a pawn wears at most one of each.</summary>
public enum ArmorType
{
    None = 0,
    Chestplate = 1,
    Helmet = 2,
}

/// <summary>Where a tool is held; a two-handed tool hangs from the right hand.</summary>
public enum Hand
{
    Left = 0,
    Right = 1,
    Both = 2,
}
