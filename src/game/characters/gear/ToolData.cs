namespace Zandora.Game;

/// <summary>Describes one tool at one level.</summary>
public class ToolData : Asset
{
    public string key = "";
    public Tool toolTemplate = null!;

    /// <summary>The visual that flies to the player when the tool is granted.</summary>
    public PickupObject pickup = null!;
    public ToolType type = ToolType.None;

    /// <summary>The refinery that makes it.</summary>
    public RefineryType refineryType;
    public Hand hand = Hand.Right;

    /// <summary>The upgrade level, compared with the level that a resource node requires.</summary>
    public int level;

    /// <summary>Selects the swing in the holder's animator.</summary>
    public int actionAnimationId = 1;
    public Sprite sprite = null!;
    public Sprite offerSprite = null!;

    /// <summary>The name of its inline sprite in rich text.</summary>
    public string spriteAsset = "";

    /// <summary>Seconds from one swing to the next.</summary>
    public RangeF cooldown = new(0f);

    /// <summary>Idle seconds before the tool is put away.</summary>
    public RangeF holsterDelay = new(0.2f);
    public RangeF damage = new(1f);
    public RangeF knockbackUp = new(1f);
    public RangeF knockbackBack = new(5f);

    /// <summary>Added to the owner's full health.</summary>
    public float healthBuff;

    /// <summary>The stats in force; the ranges above are only their fallback.</summary>
    public ToolStatsData ToolStats { get; private set; } = new();

    public int ActionAnimationId => actionAnimationId;

    public void Setup(ToolStatsData? remote) => ToolStats = remote ?? new()
    {
        c0 = cooldown.min,
        c1 = cooldown.max,
        hd0 = holsterDelay.min,
        hd1 = holsterDelay.max,
        d0 = damage.min,
        d1 = damage.max,
        ku0 = knockbackUp.min,
        ku1 = knockbackUp.max,
        kb0 = knockbackBack.min,
        kb1 = knockbackBack.max,
        hb = healthBuff,
    };
}
