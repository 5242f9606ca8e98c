/*
 * Turns short rows of products and prices into `RefineryData`. `Sells` and `Forges` make a `Tier`
 * each, `Mill` spreads the tiers over the arrays of the data, and `Smith` and `BoatBuilder` call
 * `Mill` first and then set what differs. Product keys are resolved by `Output` through
 * `ProductKinds`, so the first read of `All` builds the product and resource tables too, and a
 * misspelt key throws there.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Content;

/// <summary>The data of every kind of refinery. The shipped configuration may replace their tiers.</summary>
public static class RefineryKinds
{
    /// <summary>What a tier sells, what it costs, and what its video gives.</summary>
    private sealed record Tier(string Product, int Amount, ResourceCollection Price, ResourceType Gift, int GiftAmount);

    /// <summary>
    /// In a `Forges` row the order of the prices matters, because the video gift comes from the
    /// first one: Axe2 costs 10 planks and 20 coins, so its video gives 5 planks. Putting the coins
    /// first would make it 10 coins.
    /// </summary>
    public static RefineryData[] All => field ??=
    [
        Mill(RefineryType.Wood, 0.8f, Sells(Plank, 1, (Wood, 3))),
        Mill(RefineryType.Rock, 0.8f, Sells(Steel, 1, (Rock, 3))),
        Mill(RefineryType.Trader, 0.6f, Sells(Coin, 5, (Plank, 1))),
        Mill(RefineryType.Wool, 0.8f, Sells(Wool, 1, (Wheat, 3))),
        Smith(RefineryType.Axe, ToolType.Axe,
            Forges("Axe2", (Plank, 10), (Coin, 20)),
            Forges("Axe3", (Steel, 15), (Coin, 60)),
            Forges("Axe4", (Coal, 20), (Coin, 150)),
            Forges("Axe5", (Diamond, 10), (Coin, 300))),
        Smith(RefineryType.Pickaxe, ToolType.Pickaxe,
            Forges("Pickaxe2", (Steel, 8), (Coin, 20)),
            Forges("Pickaxe3", (Azurite, 15), (Coin, 60)),
            Forges("Pickaxe4", (Ruby, 10), (Coin, 150)),
            Forges("Pickaxe5", (Sulphur, 15), (Coin, 300))),
        Smith(RefineryType.Sword, ToolType.Sword,
            Forges("Sword1", (Plank, 6), (Steel, 4)),
            Forges("Sword2", (Troll, 6), (Coin, 60)),
            Forges("Sword3", (Bone, 12), (Coin, 120)),
            Forges("Sword4", (Gear, 10), (Coin, 220)),
            Forges("Sword5", (Crock, 8), (Coin, 400))),
        Smith(RefineryType.Tailor, ToolType.None,
            Forges("Helmet1", (Wool, 8), (Coin, 40)),
            Forges("Chestplate1", (Wool, 12), (Coin, 60)),
            Forges("Helmet2", (Wool, 15), (Gear, 5)),
            Forges("Chestplate2", (Wool, 20), (Bear, 2)),
            Forges("Helmet3", (Crab, 8), (Coin, 150)),
            Forges("Chestplate3", (Crock, 8), (Coin, 200))),
        BoatBuilder(Forges("Raft", (Plank, 20), (Wool, 5)), Forges("Raft", (Wood, 0))),
    ];

    public static RefineryData Of(RefineryType type) => All.First(kind => kind.refineryType == type);

    /// <summary>
    /// The video gives fifteen sales' worth of the product itself, so the trader, who sells 5 coins
    /// at a time, gives 75.
    /// </summary>
    private static Tier Sells(ResourceType product, int amount, params (ResourceType, int)[] price) =>
        new(product.ToString(), amount, ResourceKinds.Cost(price), product, amount * 15);

    /// <summary>A piece of gear; its video gives half of the first thing that it costs.</summary>
    private static Tier Forges(string product, params (ResourceType Type, int Amount)[] price) =>
        new(product, 1, ResourceKinds.Cost(price), price[0].Type, Math.Max(price[0].Amount / 2, 1));

    /// <summary>
    /// The three arrays are parallel: the same index in each means the same tier. Each product or
    /// price is wrapped in a collection of its own, one entry long.
    /// </summary>
    private static RefineryData Mill(RefineryType type, float seconds, params Tier[] tiers) => new()
    {
        Name = type.ToString(),
        key = type.ToString(),
        refineryType = type,
        refiningDuration = seconds,
        productTiers = [.. tiers.Select(tier => Output(tier.Product, tier.Amount))],
        productTiersForAd = [.. tiers.Select(tier => Output(tier.Gift.ToString(), tier.GiftAmount))],
        requirementTiers = [.. tiers.Select(tier => new ResourceCollections { resourceCollections = [tier.Price] })],
    };

    // Gear must come through the queue: unlocking a piece raises the tier too, and a direct purchase would then skip one.
    private static RefineryData Smith(RefineryType type, ToolType tool, params Tier[] tiers)
    {
        var smith = Mill(type, 1.8f, tiers);
        smith.toolType = tool;
        // A smith without a tool type is the tailor, who works on armor instead; the others get an
        // empty list.
        smith.armorTypes = tool == ToolType.None ? [ArmorType.Chestplate, ArmorType.Helmet] : [];
        smith.refiningDisablesButtons = smith.limitMaxProductsReached = smith.canUseSmartRewardLogic = true;
        return smith;
    }

    /// <summary>
    /// `Forges` reads the first price, so even the free second raft needs an entry, here zero wood.
    /// </summary>
    private static RefineryData BoatBuilder(params Tier[] tiers)
    {
        var yard = Mill(RefineryType.Raft, 1.8f, tiers);
        yard.refiningDisablesButtons = true;
        // Replaces the gifts that `Forges` worked out, 10 planks and 1 wood, with a whole raft. It
        // must come after `Mill`, which fills the same field.
        yard.productTiersForAd = [Output("Raft", 1)];
        return yard;
    }

    private static Products Output(string key, int amount) =>
        new() { products = [new ProductInfo(ProductKinds.Of(key), amount)] };
}
