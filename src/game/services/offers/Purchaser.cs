namespace Zandora.Game;

/// <summary>The base of the purchaser: it keeps the stored no-ads mark.</summary>
public abstract class Purchaser : Component
{
    private const string NoAdsSetting = "noadspurchased";

    public static bool NoAdsPurchased => StoredSettings.GetInt(NoAdsSetting) == 1;

    public static void SaveNoAds() => StoredSettings.SetInt(NoAdsSetting, 1);
}
