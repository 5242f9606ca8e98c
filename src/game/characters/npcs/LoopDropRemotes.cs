namespace Zandora.Game;

/// <summary>The remote table of loot.</summary>
public class LoopDropRemotes
{
    public LootDropRemoteData[] remotePawnLootDrops = [];
}

/// <summary>The possible loot sets <c>l</c> of the kind named <c>n</c>.</summary>
public class LootDropRemoteData
{
    public string n = "";
    public string[]? l;
}
