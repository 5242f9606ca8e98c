/*
 * Decides which gear slots are listed, from three things: whether the panel is expanded, which
 * tool was last equipped, and what the inventory holds. Equip events and the panel button change
 * the first two, then the refresh methods apply the result to each slot and swap the open and
 * close buttons. Initialize must run before any refresh, since the slots need their inventory to
 * answer.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>The player's gear: only the tool in hand while collapsed, every tool and armor piece while expanded.</summary>
public sealed class InventoryItemPanel : Component
{
    public SceneObject closeButtonObject = null!;
    public SceneObject openButtonObject = null!;
    public ToolItem[] toolItems = [];
    public ArmorItem[] armorItems = [];

    private bool expanded = true;
    private ToolType currentlyEquippedTool = ToolType.Axe;
    private ToolItem? currentToolItem;

    public void Initialize()
    {
        Array.ForEach(toolItems, item => item.Initialize());
        Array.ForEach(armorItems, item => item.Initialize());
    }

    public void RefreshTools(ToolType equippedToolType, bool onOpen)
    {
        // None, or a refresh on opening, keeps the remembered tool. While collapsed with the Axe
        // remembered, a call with Sword and onOpen false leaves only the Sword slot listed, if it
        // is owned.
        if (equippedToolType != ToolType.None && !onOpen)
        {
            currentlyEquippedTool = equippedToolType;
        }

        foreach (var item in toolItems)
        {
            if (item.Type == currentlyEquippedTool)
            {
                currentToolItem = item;
            }

            bool listed = ShouldShowTool(item);
            item.SetListed(listed, onOpen);
            if (!listed)
            {
                // Unlisted slots move to the front of their siblings, so the listed ones keep
                // their order behind them.
                item.Transform.SiblingIndex = 0;
            }
        }

        RefreshButtons();
    }

    public void RefreshArmors()
    {
        foreach (var item in armorItems)
        {
            // Each slot goes to the front in turn, so siblings A, B, C end up as C, B, A.
            item.Transform.SiblingIndex = 0;
            item.SetListed(ShouldShowArmor(item));
        }

        RefreshButtons();
    }

    public void PanelButton()
    {
        Vibration.Vibrate(HapticTypes.LightImpact, false);
        SoundManager.I.PanelExpand(!expanded);
        SetExpanded(!expanded);
        // Only the button saves the state; Expand and Collapse change it for the running panel
        // alone.
        Save.GameData.panelToolsExpanded = expanded;
        Save.GameData.Save();
    }

    public void Collapse() => SetExpanded(false);

    public void Expand() => SetExpanded(true);

    public void PopCurrentTool()
    {
        if (currentToolItem != null)
        {
            currentToolItem.Pop();
        }
    }

    public bool ShouldShowTool(ToolItem item) => (item.Type == currentlyEquippedTool || expanded) && item.InsideInventory();

    public bool ShouldShowArmor(ArmorItem item) => expanded && item.InsideInventory();

    protected override void OnCreate()
    {
        expanded = Save.GameData.panelToolsExpanded;
        if (Save.GameData.currentLevel <= 0)
        {
            // Up to level 0 the panel switches itself off and subscribes to no gear events.
            SceneObject.SetActive(false);
            return;
        }

        EventManager.Events.OnToolEquipped.Add(type => RefreshTools(type, false));
        EventManager.Events.OnArmorEquipped.Add(OnArmorEquipped);
        EventManager.Events.OnToolUpgradeNeeded.Add(PopCurrentTool);
    }

    private void OnArmorEquipped(ArmorType type)
    {
        if (expanded)
        {
            RefreshArmors();
        }
        else
        {
            // Expanding already refreshes the armor, so the new piece appears without a second
            // call.
            Expand();
        }
    }

    private void SetExpanded(bool value)
    {
        if (expanded != value)
        {
            // Set before the refreshes, which read it to choose the slots.
            expanded = value;
            RefreshTools(currentlyEquippedTool, false);
            RefreshArmors();
        }
    }

    private void RefreshButtons()
    {
        closeButtonObject.SetActive(expanded);
        openButtonObject.SetActive(!expanded);
    }
}
