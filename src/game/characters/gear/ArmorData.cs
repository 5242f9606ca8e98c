namespace Zandora.Game;

/// <summary>Describes one armor piece at one level.</summary>
public class ArmorData : Asset
{
    public string key = "";
    public Armor armorTemplate = null!;

    /// <summary>The visual that flies to the player when the piece is granted.</summary>
    public PickupObject pickup = null!;
    public ArmorType type;

    /// <summary>The refinery that makes it.</summary>
    public RefineryType refineryType;
    public int level;
    public Sprite sprite = null!;
    public Sprite offerSprite = null!;

    /// <summary>The name of its inline sprite in rich text.</summary>
    public string spriteAsset = "";

    /// <summary>Added to the wearer's full health when no remote record applies.</summary>
    public float healthBuff;

    /// <summary>The stats in force.</summary>
    public ArmorStatsData ArmorStats { get; set; } = new();

    public void Setup(ArmorStatsData? remote) => ArmorStats = remote ?? GetFallbackArmorStats();

    public ArmorStatsData GetFallbackArmorStats() => new() { hb = healthBuff };
}
