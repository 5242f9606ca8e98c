/*
 * Dresses the player from the saved item record and raises an event when gear is set or equipped.
 * Initialize fills the slots through SetTool and SetArmor, so listeners hear of the starting gear
 * as they do of later changes.
 */
namespace Zandora.Game;

/// <summary>The player's gear, taken from the item record; every change is told to the event bus.</summary>
public class PlayerInventory : PawnInventory
{
    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        SpawnToolsAndArmors();
    }

    /// <summary>Puts on whatever the item record says is equipped.</summary>
    public void SpawnToolsAndArmors()
    {
        var assets = AssetManager.I.assetData;
        // Walks the enum's numeric values downwards, so a type above Sword would be missed. A slot
        // with no entry, or with a key that yields no data, falls back to the default tool; armour
        // has no such fallback.
        for (var type = ToolType.Sword; type >= ToolType.None; type--)
        {
            var saved = Save.ItemData.GetToolEquipped(type) is { } entry ? assets.GetToolData(entry.key) : null;
            if ((saved ?? GetDefaultTool(type)) is { } tool)
            {
                SetTool(tool);
            }
        }

        for (var type = ArmorType.Helmet; type >= ArmorType.None; type--)
        {
            if (Save.ItemData.GetArmorEquipped(type) is { } entry && assets.GetArmorData(entry.key) is { } armor)
            {
                SetArmor(armor);
            }
        }

        // Comes after the loops, so the starting tool is chosen once the slots are filled.
        EquipTool(PawnData.toolTypeIntial, false);
    }

    public override void SetTool(ToolData? toolData)
    {
        base.SetTool(toolData);
        if (toolData != null)
        {
            EventManager.Events.RefreshTools[(int)toolData.type].Raise();
        }
    }

    public override void EquipTool(ToolType type, bool force)
    {
        base.EquipTool(type, force);
        if (ToolEquipped)
        {
            // Reports the type of the tool really in hand, which need not be the one asked for.
            EventManager.Events.OnToolEquipped.Raise(Tool.ToolData.type);
        }
    }

    public override void SetArmor(ArmorData armorData)
    {
        base.SetArmor(armorData);
        EventManager.Events.RefreshArmors[(int)armorData.type].Raise();
    }

    public override void EquipArmor(ArmorType type, bool force)
    {
        base.EquipArmor(type, force);
        EventManager.Events.OnArmorEquipped.Raise(type);
    }
}
