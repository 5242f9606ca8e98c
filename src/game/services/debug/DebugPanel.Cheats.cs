/*
 * Changes the saved progress through Save.GameData and Save.ItemData, then makes the change take
 * hold in one of two ways. Level changes and the full reset restart the scene, while gear upgrades
 * save at once and also dress the living player. Upgrading and clearing gear both end in
 * SaveProgress, which writes both records, since refinery tiers and gear lie in different ones.
 */
namespace Zandora.Game;

// The actions that change the player's progress.
public partial class DebugPanel
{
    private static AssetData Assets => AssetManager.I.assetData;

    public void RestartLevel() => RestartLevel(null);

    public void RestartLevel(Action? callback)
    {
        // The panel closes first because that gives back the time scale it froze; otherwise the
        // restart would begin with the scale still at zero.
        ClosePanel();
        GameManager.I.RestartScene("", callback);
    }

    /// <summary>Starts over as a new player; only the settings file stays.</summary>
    public void ResetAll() => RestartLevel(() =>
    {
        Save.GameData.Reset();
        Save.ItemData.Reset();
        StoredSettings.DeleteAll();
    });

    public void PreviousLevel() => GoToLevel(Save.GameData.previousLevel);

    /// <summary>
    /// At level 0 the index stays 0, so that level just restarts.
    /// </summary>
    public void PreviousLevelByIndex() => GoToLevel(Math.Max(0, Save.GameData.currentLevel - 1));

    public void NextLevelByIndex() => GoToLevel(Save.GameData.currentLevel + 1);

    public void ConstructAll() => LiveLevel.CompleteAllConstructions();

    public void ConstructNext() => LiveLevel.CompleteNextConstructions();

    public void UpgradeTools()
    {
        foreach (ToolType type in HighestFirst<ToolType>())
        {
            // With no tool of a type owned, counting starts from its level 0 entry, so the first
            // upgrade asks for the level above it. Where no better entry is found, the type is
            // skipped.
            ToolData? owned = Save.ItemData.GetToolHighestLevel(type) ?? Assets.GetToolData(type, 0);
            if (owned != null && Assets.GetToolData(type, owned.level + 1) is { } better)
            {
                Save.ItemData.UnlockTool(better, true, false);
                Outfit(inventory => inventory.SetTool(better));
            }
        }

        SaveProgress();
    }

    public void UpgradeArmors()
    {
        foreach (ArmorType type in HighestFirst<ArmorType>())
        {
            // A missing armor makes the sum null and so gives level 0, unlike the tools: none
            // owned asks for 0, level 2 asks for 3.
            int level = Save.ItemData.GetArmorHighestLevel(type)?.level + 1 ?? 0;
            if (Assets.GetArmorData(type, level) is { } better)
            {
                Save.ItemData.UnlockArmor(better, true, false);
                Outfit(inventory => inventory.SetArmor(better));
            }
        }

        SaveProgress();
    }

    // A dead player has no figure to wear anything, and puts on what the item record says on coming back.
    private static void Outfit(Action<PawnInventory> equip)
    {
        if (LiveLevel.Player.Alive)
            equip(LiveLevel.Player.inventory);
    }

    public void ToggleGodMode()
    {
        // The flag flips even with no level loaded; only the health change needs a player.
        godModeEnabled = !godModeEnabled;
        if (LiveLevel == null)
            return;

        if (godModeEnabled)
            LiveLevel.Player.health.SetHealth(float.MaxValue, AttackType.None, null, true);
        else
            LiveLevel.Player.health.SetFullHealth();
    }

    public void AddResources()
    {
        foreach (ResourceType type in HighestFirst<ResourceType>())
            Save.ItemData.AddResource(type, 1000);
    }

    public void AddTickets() => Save.GameData.AddTicket(10);

    public void ClearResources() => GameManager.I.ClearResources();

    public void ClearTools() => ClearGear(Save.ItemData.ClearTools);

    public void ClearArmors() => ClearGear(Save.ItemData.ClearArmors);

    private void GoToLevel(int levelIndex)
    {
        Save.GameData.SetLevel(levelIndex);
        RestartLevel();
    }

    private static void ClearGear(Action clearLists)
    {
        Save.GameData.ClearRefineryTiers();
        clearLists();
        SaveProgress();
    }

    private static void SaveProgress()
    {
        Save.GameData.Save();
        Save.ItemData.Save();
    }

    private static IEnumerable<T> HighestFirst<T>() where T : struct, Enum => Enum.GetValues<T>().OrderDescending();
}
