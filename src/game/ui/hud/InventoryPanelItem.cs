namespace Zandora.Game;

/// <summary>A slot of the gear panel: a picture and a tier.</summary>
public abstract class InventoryPanelItem : HudElement
{
    public Label levelLabel = null!;
    public Image icon = null!;

    private PlayerInventory playerInventory = null!;

    public PlayerInventory PlayerInventory => playerInventory;

    public abstract bool InsideInventory();

    public abstract Sprite? GetItemSprite();

    public abstract int GetItemLevel();

    public void Initialize()
    {
        playerInventory = (PlayerInventory)LevelManager.I.CurrentLevel!.Player.inventory;
        Refresh(ToolType.None);
    }

    /// <summary>Shows the item owned now; for a tool type other than None its level is also reported.</summary>
    public void Refresh(ToolType toolType)
    {
        if (!InsideInventory())
        {
            SceneObject.SetActive(false);
            return;
        }

        Show(true, true);
        icon.Sprite = GetItemSprite();
        levelLabel.Text = UiText.Tier(GetItemLevel());
        if (toolType != ToolType.None)
        {
            GameUI.I.GameplayScreen.EventTools(toolType, $"{GetItemLevel()}");
        }
    }
}
