/*
 * Puts together the three special offers, each built when first read and kept from then on. `Pack`
 * turns the grades into product keys, so tools 2 means Axe2, Pickaxe2 and Sword2, and takes the
 * goods through `ResourceKinds.Cost`. A grade that has no product makes the lookup in
 * `ProductKinds` throw while the pack is being built.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Content;

/// <summary>The packs that the three stalls sell.</summary>
public static class OfferPacks
{
    public static SpecialOfferData Starter => field ??= Pack(
        SpecialOfferTier.Starter, "新手礼包", "ChestIron", tools: 2, armor: 0, (Wood, 200), (Rock, 150), (Plank, 40), (Coin, 100));

    public static SpecialOfferData Adventurers => field ??= Pack(
        SpecialOfferTier.Adventurers, "冒险家礼包", "ChestSilver", tools: 4, armor: 1,
        (Plank, 120), (Steel, 100), (Wool, 30), (Coin, 300));

    public static SpecialOfferData Pirates => field ??= Pack(
        SpecialOfferTier.Pirates, "海盗礼包", "ChestGold", tools: 5, armor: 3,
        (Plank, 200), (Steel, 200), (Diamond, 20), (Coin, 800));

    /// <summary>
    /// Listing the packs reads all three properties, so the first call builds the others as well. A
    /// tier without a pack throws.
    /// </summary>
    public static SpecialOfferData Of(SpecialOfferTier tier) =>
        new[] { Starter, Adventurers, Pirates }.First(pack => pack.OfferTier == tier);

    /// <summary>The grades are the numbers in the gear's keys; with 0 the pack has no armor.</summary>
    private static SpecialOfferData Pack(
        SpecialOfferTier tier, string title, string picture, int tools, int armor, params (ResourceType, int)[] goods) => new()
        {
            Name = tier.ToString(),
            offerTier = tier,
            title = title,
            chestContent = Icons.Get(picture),
            resources = ResourceKinds.Cost(goods).resources,
            axeData = ProductKinds.Of($"Axe{tools}").ToolData,
            pickaxeData = ProductKinds.Of($"Pickaxe{tools}").ToolData,
            swordData = ProductKinds.Of($"Sword{tools}").ToolData,
            helmetData = armor > 0 ? ProductKinds.Of($"Helmet{armor}").ArmorData : null,
            chestplateData = armor > 0 ? ProductKinds.Of($"Chestplate{armor}").ArmorData : null,
        };
}
