namespace Zandora.Game;

/// <summary>What a refinery kind sells and asks for, tier by tier.</summary>
public class RefineryTiers(
    Products[] productTiers, Products[] productTiersForAd, ResourceCollections[] requirementTiers,
    float[] missingResourceMultiplierForAd)
{
    public Products[] ProductTiers => productTiers;
    public Products[] ProductTiersForAd => productTiersForAd;
    public ResourceCollections[] RequirementTiers => requirementTiers;
    public float[] MissingResourceMultiplierForAd => missingResourceMultiplierForAd;
}
