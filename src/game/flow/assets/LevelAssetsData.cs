/*
 * Joins the authored tables with their remote counterparts. Initialize reads the remote records
 * and builds the key indexes, then Setup walks those indexes and hands each entry its values for
 * the chosen level. Initialize has to come first: until then the indexes are empty, so Setup
 * changes nothing and lookups by key find nothing. Lookups by resource type scan the authored
 * arrays instead and do not depend on the indexes.
 */
namespace Zandora.Game;

/// <summary>The tables whose values may differ by level: resources, characters, products and refineries.</summary>
public class LevelAssetsData : Asset
{
    public ResourceData[] resources = [];
    public PawnData[] pawnsData = [];
    public ProductData[] products = [];
    public RefineryData[] refineries = [];

    private Dictionary<string, ResourceData> resourceHash = [];
    private Dictionary<string, PawnData> pawnsDataHash = [];
    private Dictionary<string, ProductData> productDataHash = [];
    private Dictionary<string, RefineryData> refineryDataHash = [];
    private RemotePawnData[]? remotePawnsData;
    private LootDropRemoteData[]? remotePawnLootDrops;
    private RemoteRefinery[]? remoteRefineries;

    /// <summary>Indexes the tables by key and reads the remote ones; once per run.</summary>
    public void Initialize()
    {
        DebugData debug = DebugManager.I.Profile;
        RemoteGameConfig remote = Remotes.Config;

        // Resource levels are copied into the entries at once, while the other remote tables are
        // kept and searched by key in Setup.
        FillResourceLevels(RemoteTable.Read(remote.remoteResources, debug.LevelResourcesJSON,
            (RemoteResources table) => table.remoteResources));
        remotePawnsData = RemoteTable.Read(remote.remotePawnsData, debug.PawnsDataJson,
            (RemotePawns table) => table.remotePawnsData);
        remotePawnLootDrops = RemoteTable.Read(remote.remotePawnLootDrops, debug.PawnLootDropsJSON,
            (LoopDropRemotes table) => table.remotePawnLootDrops);
        remoteRefineries = RemoteTable.Read(remote.remoteRefineries, debug.RefineriesJSON,
            (RefineryRemotes table) => table.remoteRefineries);

        // ToDictionary throws on a repeated key, so keys must be unique within each table.
        resourceHash = resources.ToDictionary(resource => resource.key);
        pawnsDataHash = pawnsData.ToDictionary(pawn => pawn.pawnName);
        productDataHash = products.ToDictionary(product => product.key);
        refineryDataHash = refineries.ToDictionary(refinery => refinery.key);
    }

    /// <summary>Puts every entry's values for one level in force.</summary>
    public void Setup(string levelKey)
    {
        foreach (ResourceData resource in resourceHash.Values)
            resource.Setup(levelKey);

        // A refinery without a remote record is still set up, with null in place of remote values.
        foreach (RefineryData refinery in refineryDataHash.Values)
            refinery.Setup(remoteRefineries?.FirstOrDefault(remote => remote.k == refinery.key)?.t);

        foreach (PawnData pawn in pawnsDataHash.Values)
        {
            pawn.Setup(remotePawnsData?.FirstOrDefault(remote => remote.n == pawn.pawnName));
            // Loot applies only to NPCData. Without a remote record SetLoot receives null.
            if (pawn is NPCData npc)
                npc.SetLoot(remotePawnLootDrops?.FirstOrDefault(loot => loot.n == pawn.pawnName));
        }
    }

    public ResourceData? GetResourceData(string key) => resourceHash.GetValueOrDefault(key);

    /// <summary>
    /// If several entries share a type, the first in the array is returned.
    /// </summary>
    public ResourceData? GetResourceData(ResourceType type) => Array.Find(resources, resource => resource.type == type);

    public ProductData? GetProductData(string key) => productDataHash.GetValueOrDefault(key);

    /// <summary>
    /// A product without resource data compares as null and so matches no type.
    /// </summary>
    public ProductData? GetProductData(ResourceType resourceType) =>
        Array.Find(products, product => product.resourceData?.type == resourceType);

    // Where a remote record names a level twice, the first entry holds, as it does in every other table.
    private void FillResourceLevels(RemoteResourceLevels[]? remoteResources)
    {
        foreach (ResourceData resource in resources)
        {
            // TryAdd keeps what is already there, so without this clearing the old values would
            // win over newly read ones.
            resource.LevelData.Clear();
            // A missing table, record or level list counts as empty and leaves the resource with
            // no level data.
            foreach (ResourceLevelData level in remoteResources?.FirstOrDefault(remote => remote.k == resource.key)?.l ?? [])
                resource.LevelData.TryAdd(level.l, level);
        }
    }
}
