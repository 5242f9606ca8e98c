/*
 * Gathers the content definitions into two tables, which GameScene gives to the AssetManager when
 * none exists yet. Each table is built on first read and then kept, so later reads return the same
 * object.
 */
namespace Zandora.Content;

/// <summary>Collects the game's data assets into the two tables that the rules read.</summary>
public static class DataTables
{
    public static AssetData Master => field ??= new AssetData
    {
        defaultTexture = Skies.DefaultTexture,
        starterPack = OfferPacks.Starter,
        adventurersPack = OfferPacks.Adventurers,
        piratesPack = OfferPacks.Pirates,
        playerTemplate = PawnKinds.PlayerTemplate,
        playerData = PawnKinds.Player,
        moneyTemplate = Screens.FlyingCoin,
        infoPopupTemplate = Popups.Info,
        iconPopupTemplate = Popups.Icon,
        biomes = Biomes.Table,
        layers = Layers.Masks,
        tools = [.. ToolKinds.All],
        armors = [.. ArmorKinds.All],
        environments = [.. Environments.All],
        constructionResourceCurve = Buildings.FeedCurve,
    };

    /// <summary>
    /// The spreads copy each list as the table is built, so an entry added to a source afterwards
    /// does not show up here.
    /// </summary>
    public static LevelAssetsData PerLevel => field ??= new LevelAssetsData
    {
        resources = [.. ResourceKinds.All],
        pawnsData = [.. PawnKinds.All],
        products = [.. ProductKinds.All],
        refineries = [.. RefineryKinds.All],
    };
}
