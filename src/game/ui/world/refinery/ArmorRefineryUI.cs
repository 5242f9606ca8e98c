namespace Zandora.Game;

/// <summary>The tailor's panel: the next piece of armor and the health it gains over the one worn.</summary>
public class ArmorRefineryUI : ItemRefineryUI
{
    public Image armorIcon = null!;

    /// <summary>The line for health.</summary>
    public Label[] statTexts = [];

    protected override Sprite? SpriteOf(ProductData product) => product.armorData?.sprite ?? product.resourceData?.sprite;

    protected override void Describe(ProductData product)
    {
        float health = HealthGain(product.armorData);
        armorIcon.Sprite = product.sprite;
        WriteStat(statTexts[0], "生命值", health);
        WriteRequirements("");
        DescribeUpgrade(product, [$"生命  +{health}"]);
    }

    private static float HealthGain(ArmorData? armor)
    {
        if (armor == null)
        {
            return 0;
        }

        var worn = Save.ItemData.GetArmorEquipped(armor.type) is { } saved
            ? AssetManager.I.assetData.GetArmorData(saved.key) : null;
        return armor.ArmorStats.hb - (worn?.ArmorStats.hb ?? 0);
    }
}
