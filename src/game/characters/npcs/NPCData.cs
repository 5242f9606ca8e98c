using System.Globalization;

namespace Zandora.Game;

/// <summary>Describes one kind of non-player character.</summary>
public class NPCData : PawnData
{
    public NPCBehaviourData behaviourData = null!;

    /// <summary>The possible loot sets when no remote record applies.</summary>
    public Optional<Products[]> lootDrops = new();

    /// <summary>The loot sets in force, filled by <see cref="SetLoot"/>.</summary>
    public Optional<Products[]> LootDrops { get; private set; } = new();

    public void SetLoot(LootDropRemoteData? remote) => LootDrops = remote != null ? ParseLootDrops(remote.l) : lootDrops;

    /// <summary>Reads loot sets written like <c>Coin,5;Bone,2</c>.</summary>
    public static Optional<Products[]> ParseLootDrops(string[] texts) =>
        new([.. texts.Select(text => new Products { products = [.. text.Split(';').Select(ParseEntry)] })], true);

    private static ProductInfo ParseEntry(string entry)
    {
        var parts = entry.Split(',');
        var amount = parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return new ProductInfo(AssetManager.I.levelAssetsData.GetProductData(parts[0])!, amount);
    }
}
