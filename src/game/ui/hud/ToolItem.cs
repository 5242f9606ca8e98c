/*
 * Ties one gear slot to the player's tool of its type; when that tool's refresh event fires, it
 * relists the tools, redraws itself and pops.
 */
namespace Zandora.Game;

/// <summary>The gear panel's slot for one kind of tool.</summary>
public sealed class ToolItem : InventoryPanelItem
{
    public ToolType toolType;

    public ToolType Type => toolType;

    private ToolData Data => PlayerInventory.Tools[toolType].ToolData;

    public override bool InsideInventory() => PlayerInventory.Tools.ContainsKey(toolType);

    public override Sprite? GetItemSprite() => Data.sprite;

    public override int GetItemLevel() => Data.level;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Events.RefreshTools[(int)toolType].Add(() =>
        {
            GameUI.I.GameplayScreen.RefreshTools(toolType);
            // Passing the real type, not None, makes Refresh report the level too.
            Refresh(toolType);
            Pop();
        });
    }
}
