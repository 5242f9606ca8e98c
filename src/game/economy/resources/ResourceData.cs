namespace Zandora.Game;

/// <summary>Describes one kind of goods and how its nodes are harvested.</summary>
public class ResourceData : Asset
{
    /// <summary>The name by which remote records and level tables refer to the kind.</summary>
    public string key = "";
    /// <summary>The template of the kind's flying visual.</summary>
    public PickupObject pickup = null!;
    public ResourceType type;
    /// <summary>The tool that harvests nodes of this kind.</summary>
    public ToolType toolType;
    /// <summary>The lowest tool level that harvests a node, on levels without a record of their own.</summary>
    public int requiredToolLevel;
    /// <summary>A node's health, on levels without a record of their own.</summary>
    public RangeF health = new(6f);
    /// <summary>Seconds before an emptied node regrows, on levels without a record of their own.</summary>
    public RangeF regenerationRate = new(10f);
    /// <summary>The yield of a point of damage, on levels without a record of their own.</summary>
    public RangeF resourcesPerDamage = new(1f);
    /// <summary>Whether the backpack lists this kind.</summary>
    public bool showInInventory = true;
    public Sprite sprite = null!;
    /// <summary>The icon on offer rewards; without one they show <see cref="sprite"/>.</summary>
    public Sprite? offerSprite;
    /// <summary>The name of the kind's inline sprite in rich text.</summary>
    public string spriteAsset = "";

    public string Key => key;
    public PickupObject Pickup => pickup;
    public ResourceType Type => type;
    public ToolType ToolType => toolType;
    public Sprite Sprite => sprite;
    public Sprite OfferSprite => offerSprite ?? sprite;
    public string SpriteAsset => spriteAsset;
    public bool ShowInInventory => showInInventory;

    /// <summary>The remote configuration's records, by level key.</summary>
    public Dictionary<string, ResourceLevelData> LevelData { get; set; } = [];

    /// <summary>The record in force for the loaded level.</summary>
    public ResourceLevelData CurrentLevelData { get; set; } = null!;

    public void Setup(string levelKey) => CurrentLevelData = LevelData.GetValueOrDefault(levelKey) ?? GetFallbackLevelData();

    public ResourceLevelData GetFallbackLevelData() => new(
        requiredToolLevel,
        health.min, health.max,
        regenerationRate.min, regenerationRate.max,
        resourcesPerDamage.min, resourcesPerDamage.max);
}
