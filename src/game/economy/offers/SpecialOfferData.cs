/*
 * Describes a pack for sale and books its contents into the player's item record. SetupRewards
 * compares each piece of gear with the player's best of that type and keeps the answers in the
 * Available and Eligible flags. GearReward acts on those flags, so SetupRewards has to run first;
 * ResourceReward does not depend on them. Offer throws only the gear whose Eligible flag is set.
 */
namespace Zandora.Game;

/// <summary>The packs that stalls sell.</summary>
public enum SpecialOfferTier
{
    None,
    Starter,
    Adventurers,
    Pirates,
}

/// <summary>A pack of gear, resources and tickets, which also knows which of its gear the player still needs.</summary>
public class SpecialOfferData : Asset
{
    /// <summary>
    /// Offer.Initialize picks the saved purchase flag by this tier; a pack left at None counts as
    /// not bought.
    /// </summary>
    public SpecialOfferTier offerTier;
    public string title = "";
    /// <summary>Tickets that the pack gives in any case.</summary>
    public int ticketsInitially = 20;
    /// <summary>Tickets given for each piece of gear that the player does not need.</summary>
    public int ticketsPerRedundantGear = 5;
    /// <summary>The picture of what is in the pack.</summary>
    public Sprite chestContent = null!;
    public ResourceInfo[] resources = [];
    /// <summary>
    /// Null in a gear field means that the pack lacks the piece, and Judge then leaves both of its
    /// flags false.
    /// </summary>
    public ToolData? axeData;
    public ToolData? swordData;
    public ToolData? pickaxeData;
    public ArmorData? helmetData;
    public ArmorData? chestplateData;

    public SpecialOfferTier OfferTier => offerTier;
    public string Title => title;
    public int TicketsInitially => ticketsInitially;
    public int TicketsPerRedundantGear => ticketsPerRedundantGear;
    public Sprite ChestContent => chestContent;
    public ResourceInfo[] Resources => resources;
    public ToolData? AxeData => axeData;
    public ToolData? SwordData => swordData;
    public ToolData? PickaxeData => pickaxeData;
    public ArmorData? HelmetData => helmetData;
    public ArmorData? ChestplateData => chestplateData;

    // Available: the pack holds the piece. Eligible: the player has nothing as good.
    public bool AxeRewardAvailable { get; private set; }
    public bool SwordRewardAvailable { get; private set; }
    public bool PickaxeRewardAvailable { get; private set; }
    public bool HelmetRewardAvailable { get; private set; }
    public bool ChestplateRewardAvailable { get; private set; }
    public bool AxeRewardEligible { get; private set; }
    public bool SwordRewardEligible { get; private set; }
    public bool PickaxeRewardEligible { get; private set; }
    public bool HelmetRewardEligible { get; private set; }
    public bool ChestplateRewardEligible { get; private set; }

    /// <summary>
    /// Takes a snapshot: the flags do not follow later changes to the item record, so
    /// Offer.GetRewards can still list gear that GearReward has just unlocked. Before the first
    /// call they are all false, and GearReward would unlock nothing.
    /// </summary>
    public void SetupRewards()
    {
        (AxeRewardAvailable, AxeRewardEligible) = Judge(axeData, ToolType.Axe);
        (SwordRewardAvailable, SwordRewardEligible) = Judge(swordData, ToolType.Sword);
        (PickaxeRewardAvailable, PickaxeRewardEligible) = Judge(pickaxeData, ToolType.Pickaxe);
        (HelmetRewardAvailable, HelmetRewardEligible) = Judge(helmetData, ArmorType.Helmet);
        (ChestplateRewardAvailable, ChestplateRewardEligible) = Judge(chestplateData, ArmorType.Chestplate);
    }

    /// <summary>Unlocks the pack's gear and equips the pieces that are an improvement.</summary>
    public void GearReward()
    {
        Unlock(axeData, AxeRewardAvailable, AxeRewardEligible);
        Unlock(swordData, SwordRewardAvailable, SwordRewardEligible);
        Unlock(pickaxeData, PickaxeRewardAvailable, PickaxeRewardEligible);
        Unlock(helmetData, HelmetRewardAvailable, HelmetRewardEligible);
        Unlock(chestplateData, ChestplateRewardAvailable, ChestplateRewardEligible);
        Save.ItemData.Save();

        // With no level loaded there is no inventory to update, and the gear is only entered in
        // the item record.
        var level = LevelManager.I == null ? null : LevelManager.I.CurrentLevel;
        if (level != null && level.Planet != null && level.Player.inventory is PlayerInventory inventory)
        {
            inventory.SpawnToolsAndArmors();
        }
    }

    public void ResourceReward()
    {
        foreach (var resource in resources)
        {
            Save.ItemData.AddResource(resource.resourceData.Type, resource.amount, false);
        }

        Save.ItemData.Save();
    }

    /// <summary>
    /// Owning no tool of the type, or only lower ones, makes the piece eligible. For a level 3 axe,
    /// a best of 2 gives (true, true) and a best of 3 gives (true, false).
    /// </summary>
    private static (bool Available, bool Eligible) Judge(ToolData? tool, ToolType type) =>
        tool == null ? default : (true, Save.ItemData.GetToolHighestLevel(type) is not { } best || best.level < tool.level);

    private static (bool Available, bool Eligible) Judge(ArmorData? armor, ArmorType type) =>
        armor == null ? default : (true, Save.ItemData.GetArmorHighestLevel(type) is not { } best || best.level < armor.level);

    private static void Unlock(ToolData? tool, bool available, bool equip)
    {
        // Available implies that the tool is not null, provided the field is unchanged since
        // SetupRewards. A piece that is no improvement is still unlocked, but with equip false.
        if (available)
        {
            Save.ItemData.UnlockTool(tool!, equip, false);
        }
    }

    private static void Unlock(ArmorData? armor, bool available, bool equip)
    {
        if (available)
        {
            Save.ItemData.UnlockArmor(armor!, equip, false);
        }
    }
}
