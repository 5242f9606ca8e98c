/*
 * Wraps resources, tools, armor and the raft as `ProductData`, so that prices, packs and
 * refineries can name any of them by key. The list is built once, on first use, which also builds
 * the tables it draws from. Tools whose refinery type is None get no product.
 */
namespace Zandora.Content;

/// <summary>
/// Everything that can be made or dropped: each resource, tool and armor piece under its own key, and the raft.
/// </summary>
public static class ProductKinds
{
    public static ProductData[] All => field ??=
    [
        .. ResourceKinds.All.Select(kind =>
            Product(kind.key, kind.spriteAsset, kind.pickup, product => product.resourceData = kind)),
        .. ToolKinds.All.Where(tool => tool.refineryType != RefineryType.None)
            .Select(tool => Product(tool.key, tool.spriteAsset, tool.pickup, product => product.toolData = tool)),
        .. ArmorKinds.All.Select(armor =>
            Product(armor.key, armor.spriteAsset, armor.pickup, product => product.armorData = armor)),
        Product("Raft", "Raft", null, product => product.mountableData = Rafts.Data),
    ];

    /// <summary>
    /// A linear search that throws for an unknown key; on equal keys the earlier group in `All`
    /// wins.
    /// </summary>
    public static ProductData Of(string key) => All.First(product => product.Key == key);

    private static ProductData Product(string key, string icon, PickupObject? pickup, Action<ProductData> refer)
    {
        var product = new ProductData { Name = key, key = key, pickup = pickup, sprite = Icons.Get(icon), spriteAsset = icon };
        refer(product);
        return product;
    }
}
