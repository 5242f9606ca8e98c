/*
 * Ties one gear slot to the player's armor of its type; when that armor's refresh event fires, it
 * relists the armor slots, redraws itself and pops.
 */
namespace Zandora.Game;

/// <summary>The gear panel's slot for one kind of armor.</summary>
public sealed class ArmorItem : InventoryPanelItem
{
    public ArmorType armorType;

    public ArmorType Type => armorType;

    /// <summary>
    /// Needs the armor to be owned, so callers check InsideInventory first, as Refresh does.
    /// </summary>
    private ArmorData Data => PlayerInventory.Armors[armorType].ArmorData;

    public override bool InsideInventory() => PlayerInventory.Armors.ContainsKey(armorType);

    public override Sprite? GetItemSprite() => Data.sprite;

    public override int GetItemLevel() => Data.level;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Events.RefreshArmors[(int)armorType].Add(() =>
        {
            GameUI.I.GameplayScreen.RefreshArmors(armorType);
            Refresh(ToolType.None);
            Pop();
        });
    }
}
