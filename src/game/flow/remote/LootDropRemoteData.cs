namespace Zandora.Game;

/// <summary>The remote table of loot.</summary>
public class LoopDropRemotes
{
    public LootDropRemoteData[]? remotePawnLootDrops;

    public LootDropRemoteData[]? RemotePawnLootDrops => remotePawnLootDrops;
}

/// <summary>The loot of one kind of character: a text such as "Wood,5;Plank,2" for each set it may drop.</summary>
public class LootDropRemoteData
{
    public string n = "";
    public string[] l = [];

    public string PawnName => n;
    public string[] LootDrops => l;
}
