namespace Zandora.Game;

/// <summary>A smith's panel: the next tool and what it gains over the one in use.</summary>
public class ToolRefineryUI : ItemRefineryUI
{
    public Image toolIcon = null!;

    /// <summary>The lines for health and for strength.</summary>
    public Label[] statTexts = [];

    protected override Sprite? SpriteOf(ProductData product) => product.toolData?.sprite ?? product.resourceData?.sprite;

    protected override void Describe(ProductData product)
    {
        var (health, strength) = Gains(product.toolData);
        toolIcon.Sprite = product.sprite;
        WriteStat(statTexts[0], "生命值", health);
        WriteStat(statTexts[1], "力量", strength);
        WriteRequirements("");
        DescribeUpgrade(product, [health > 0 ? $"生命  +{health}" : "", strength > 0 ? $"力量  +{strength}" : ""]);
    }

    private (float Health, float Strength) Gains(ToolData? tool)
    {
        if (tool == null)
        {
            return (0, 0);
        }

        var held = Save.ItemData.GetToolEquipped(tool.type) is { } saved ? AssetManager.I.assetData.GetToolData(saved.key) : null;

        // The tools that the player starts with are in hand without being in the item record.
        if (held == null && refinery.Level.Player?.inventory is { Pawn: not null } inventory)
        {
            held = inventory.GetDefaultTool(tool.type);
        }

        return (tool.ToolStats.hb - (held?.ToolStats.hb ?? 0), tool.ToolStats.d1 - (held?.ToolStats.d1 ?? 0));
    }
}
