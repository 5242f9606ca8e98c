/*
 * Tests how gains, spending and unlocked gear are recorded in the save data. One test checks the
 * limits of an amount and that it is on disk before listeners hear of it; the other unlocks gear,
 * loads the records again and checks what was kept.
 */
namespace Zandora.Tests;

/// <summary>Gaining and spending.</summary>
public class ItemRecordTests
{
    /// <summary>
    /// Spending 50 out of 30 stops at 0 instead of -20, and a gain beyond the largest int stops
    /// there instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0)]
    [InlineData(30, 12, 42)]
    [InlineData(int.MaxValue - 1, 30000, int.MaxValue)]
    public void AnAmountStaysBetweenNothingAndTheLargestInteger(int owned, int added, int expected)
    {
        using var game = TestGame.Empty();
        EventManager.Initialize();
        Save.ItemData.AddResource(ResourceType.Wood, owned);
        string? writtenWhenTold = null;
        // The file is read inside the handler, so the test fails if listeners are told before the
        // new amount is written.
        EventManager.Events.RefreshResources[(int)ResourceType.Wood]
            .Add(() => writtenWhenTold = File.ReadAllText(game.PathOf("ItemSaveData.json")));

        Save.ItemData.AddResource(ResourceType.Wood, added);

        Assert.Contains($$"""{"type":1,"amount":{{expected}}}""", writtenWhenTold);
    }

    [Fact]
    public void UnlockingGearEquipsItAndRaisesItsRefinerysTier()
    {
        using var game = TestGame.Launch();
        Save.ItemData.UnlockTool("Sword3", ToolType.Sword, equip: true);
        Save.ItemData.UnlockTool("Sword1", ToolType.Sword, equip: true);
        // Sword3 is already owned, so unlocking it again must not equip it: Sword1 stays in hand.
        Save.ItemData.UnlockTool("Sword3", ToolType.Sword, equip: true);
        Save.ItemData.UnlockArmor("Helmet2", ArmorType.Helmet, equip: false);
        // Loading again makes the checks below read what was written to disk, not what was left in
        // memory.
        Save.GameData.Load();
        Save.ItemData.Load();

        Assert.Equal("Sword1", Assert.Single(Save.ItemData.equippedTools, tool => tool.type == ToolType.Sword).key);
        Assert.Equal("Sword3", Save.ItemData.GetToolHighestLevel(ToolType.Sword)!.key);
        // The tier follows the best sword owned, so equipping the lower Sword1 does not bring it
        // down.
        Assert.Equal(3, Save.GameData.GetRefineryTierSaveData(RefineryType.Sword).TierCurrent);
        Assert.Equal(1, Save.GameData.GetRefineryTierSaveData(RefineryType.Tailor).TierCurrent);
        Assert.Null(Save.ItemData.GetArmorEquipped(ArmorType.Helmet));
    }
}
