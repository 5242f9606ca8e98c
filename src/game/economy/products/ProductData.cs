namespace Zandora.Game;

/// <summary>Something a refinery makes or an enemy drops. Exactly one of the four data references is set.</summary>
public class ProductData : Asset
{
    /// <summary>The name by which remote refinery tiers and loot refer to the product.</summary>
    public string key = "";
    /// <summary>The template of the visual that flies when the product is handed out.</summary>
    public PickupObject? pickup;
    public ResourceData? resourceData;
    public ToolData? toolData;
    public ArmorData? armorData;
    public MountableData? mountableData;
    public Sprite sprite = null!;
    /// <summary>The name of the product's inline sprite in rich text.</summary>
    public string spriteAsset = "";

    public string Key => key;
    public PickupObject? Pickup => pickup;
    public ResourceData? ResourceData => resourceData;
    public ToolData? ToolData => toolData;
    public ArmorData? ArmorData => armorData;
    public MountableData? MountableData => mountableData;
    public Sprite Sprite => sprite;
    public string SpriteAsset => spriteAsset;
}
