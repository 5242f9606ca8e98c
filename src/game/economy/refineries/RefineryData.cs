namespace Zandora.Game;

/// <summary>Describes one kind of refinery. Tiers past the last repeat the last.</summary>
public class RefineryData : Asset
{
    private const float DefaultMissingResourceMultiplier = 0.5f;

    /// <summary>The name by which the remote refinery table refers to the kind.</summary>
    public string key = "";
    public RefineryType refineryType;
    /// <summary>The tool type whose changes update the panel.</summary>
    public ToolType toolType;
    /// <summary>The armor types whose changes update the panel.</summary>
    public ArmorType[] armorTypes = [];
    /// <summary>Whether products come one by one through the saved queue, rather than at once.</summary>
    public bool refiningQueue = true;
    /// <summary>Seconds that a queued product takes while the game is away.</summary>
    public float refiningDuration = 2f;
    /// <summary>Whether the panel's buttons hide while products are queued.</summary>
    public bool refiningDisablesButtons;
    /// <summary>Whether selling stops at the last tier.</summary>
    public bool limitMaxProductsReached;
    public Products[] productTiers = [];
    /// <summary>What a rewarded video gives, by tier.</summary>
    public Products[] productTiersForAd = [];
    public ResourceCollections[] requirementTiers = [];
    /// <summary>Whether the video may give a share of what the player lacks instead.</summary>
    public bool canUseSmartRewardLogic;
    /// <summary>That share, by tier.</summary>
    public float[] missingResourceMultiplierForAd = [];

    /// <summary>The tiers in force: the remote ones when there are any, else the asset's own.</summary>
    public RefineryTiers RefineryTiers { get; private set; } = null!;

    /// <summary>The kind's saved tier.</summary>
    public int CurrentTier => Save.GameData.GetRefineryTierSaveData(refineryType).TierCurrent;

    public void Setup(RemoteRefineryTier[]? remoteTiers) => RefineryTiers = remoteTiers is { Length: > 0 }
        ? ParseRemoteTiers(remoteTiers)
        : new RefineryTiers(productTiers, productTiersForAd, requirementTiers, missingResourceMultiplierForAd);

    public ProductInfo[]? GetProducts(int tier) => AtTier(RefineryTiers.ProductTiers, tier)?.products;

    public ProductInfo[]? GetProductsForAd(int tier) => AtTier(RefineryTiers.ProductTiersForAd, tier)?.products;

    public ResourceCollection[]? GetRequirements(int tier) => AtTier(RefineryTiers.RequirementTiers, tier)?.resourceCollections;

    public float GetMissingResourceMultiplierForAd(int tier) =>
        AtTier(RefineryTiers.MissingResourceMultiplierForAd, tier) is > 0 and var share
            ? share : DefaultMissingResourceMultiplier;

    public ProductInfo[]? GetProductsCurrent() => GetProducts(CurrentTier);

    public ProductInfo[]? GetProductsForAdCurrent() => GetProductsForAd(CurrentTier);

    public ResourceCollection[]? GetRequirementsCurrent() => GetRequirements(CurrentTier);

    public float GetMissingResourceMultiplierForAdCurrent() => GetMissingResourceMultiplierForAd(CurrentTier);

    public string GetRefineryAdsPlacement() => refineryType switch
    {
        RefineryType.Wood => "home_mfzs",
        RefineryType.Rock => "double_mfzs",
        RefineryType.Axe => "dj_mfzs",
        RefineryType.Pickaxe => "skin_mfzs",
        RefineryType.Sword or RefineryType.Tailor or RefineryType.Wool => "box_mfzs",
        RefineryType.Trader => "shop_mfzs",
        RefineryType.Raft => "mission_mfzs",
        _ => "",
    };

    private static T? AtTier<T>(T[] tiers, int tier) =>
        tiers.Length == 0 ? default : tiers[Math.Clamp(tier, 0, tiers.Length - 1)];

    private RefineryTiers ParseRemoteTiers(RemoteRefineryTier[] tiers) => new(
        [.. tiers.Select(tier => Output(tier.ProductKey, tier.Amount))],
        [.. tiers.Select(tier => tier.AdProduct)
            .TakeWhile(ad => !string.IsNullOrEmpty(ad.Key) || ad.Amount > 0)
            .Select(ad => Output(ad.Key, ad.Amount))],
        [.. tiers.Select(tier => new ResourceCollections { resourceCollections = [Price(tier.Requirements)] })],
        [.. tiers.Select(tier => tier.SmartSystemMultiplier).TakeWhile(multiplier => multiplier > 0)]);

    private static Products Output(string productKey, int amount) =>
        new() { products = [new ProductInfo(AssetManager.I.LevelAssetsData.GetProductData(productKey)!, amount)] };

    private ResourceCollection Price(TierResource[] requirements)
    {
        var price = new List<ResourceInfo>();
        foreach (var requirement in requirements)
        {
            if (AssetManager.I.LevelAssetsData.GetResourceData(requirement.Key) is { } resource)
            {
                price.Add(new ResourceInfo(resource, requirement.Amount));
            }
            else
            {
                Log.Error($"Refinery {key} asks for the unknown resource {requirement.Key}, which is skipped");
            }
        }

        return new ResourceCollection { resources = [.. price] };
    }
}
