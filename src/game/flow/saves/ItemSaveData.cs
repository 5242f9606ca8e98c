/*
 * Holds the amounts of resources, saves and loads them with the gear lists, and upgrades older
 * item files. Gains and payments go through AddResource, which changes the entry, saves if asked
 * and then signals the change. Loading reads the file and then runs ProcessVersion, which can
 * compare the tools with the refinery tiers in GameData, so the game record has to be loaded
 * first. Reset and ApplyDataString put a new object into the static ItemData, and the methods
 * reach the data through it.
 */
namespace Zandora.Game;

public static partial class Save
{
    /// <summary>What the player owns: resources, tools and armor. Every gain and every payment ends here.</summary>
    public partial class ItemSaveData() : SaveData("ItemSaveData.json")
    {
        public string saveVersion = "";
        public List<ResourceSaveData> resources = [];
        public List<ToolSaveData> unlockedTools = [];
        public List<ToolSaveData> equippedTools = [];
        public List<ArmorSaveData> unlockedArmors = [];
        public List<ArmorSaveData> equippedArmors = [];

        protected override SaveData Held => ItemData;

        private static AssetData Assets => AssetManager.I.assetData;

        public override void Save()
        {
            // Comes first, so that payments not yet saved are dealt with before the item file is
            // written.
            Construction.SaveUnsavedPayments();
            ItemData.saveVersion = ITEM_SAVE_DATA_VERSION;
            base.Save();
        }

        public override void Load()
        {
            base.Load();
            ProcessVersion();
        }

        public override void Reset()
        {
            ItemData = new ItemSaveData();
            Save();
        }

        public override void ApplyDataString(string dataString)
        {
            ItemSaveData stored = Parse<ItemSaveData>(dataString);
            // Called for its check alone, as the result is dropped. If this or Parse throws, the
            // current ItemData stays in place.
            ParseSaveVersion(stored.saveVersion);
            ItemData = stored;
        }

        /// <summary>How much of a resource the player has. Unlike <see cref="GetResource"/> it makes no entry.</summary>
        public int Amount(ResourceType type) => FindResource(type)?.amount ?? 0;

        /// <summary>
        /// Returns the live entry, so changing its amount changes the save data. A missing type
        /// gets an entry of 0.
        /// </summary>
        public ResourceSaveData GetResource(ResourceType type, bool save = true)
        {
            if (FindResource(type) is { } known)
                return known;

            ResourceSaveData entry = new(type, 0);
            ItemData.resources.Add(entry);
            if (save)
                Save();
            return entry;
        }

        /// <summary>Adds a signed amount. Listeners run after the file is written.</summary>
        public void AddResource(ResourceType type, int amount, bool save = true)
        {
            ResourceSaveData entry = GetResource(type, false);
            // The sum is made in long so that it cannot overflow before the clamp: int.MaxValue
            // plus 1 stays at int.MaxValue, and 5 with -8 gives 0.
            entry.amount = (int)Math.Clamp((long)entry.amount + amount, 0, int.MaxValue);
            if (save)
                Save();

            if (type != ResourceType.None)
                EventManager.Events.OnActiveResourcesChanged.Raise([type]);
            EventManager.Events.RefreshResources[(int)type].Raise();
        }

        /// <summary>
        /// Leaves the write to the caller, like the clearing of gear.
        /// </summary>
        public void ClearResource(ResourceType type)
        {
            EventManager.Events.RefreshResources[(int)type].Raise();
            ItemData.resources.RemoveAll(entry => entry.type == type);
        }

        public void ClearResources()
        {
            // Skips the first value of the enum and goes through the rest from the last.
            foreach (ResourceType type in Enum.GetValues<ResourceType>().Skip(1).Reverse())
                ClearResource(type);
        }

        /// <summary>
        /// Searches from the end, so the last of any duplicate entries counts.
        /// </summary>
        private static ResourceSaveData? FindResource(ResourceType type)
        {
            List<ResourceSaveData> entries = ItemData.resources;
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].type == type)
                    return entries[i];
            }

            return null;
        }

        private void ProcessVersion()
        {
            // A file with an empty version, such as a new one, skips the upgrade and is just
            // stamped by the Save at the end.
            if (ItemData.saveVersion == ITEM_SAVE_DATA_VERSION)
                return;

            if (!string.IsNullOrEmpty(ItemData.saveVersion))
            {
                if (VersionSmallerThan("1.2.0", ParseSaveVersion(ItemData.saveVersion)))
                {
                    Reset();
                    // Reset has replaced ItemData, and these calls reach the new object through
                    // the static. The first leaves saving to the second, so one write covers both
                    // tools.
                    UnlockTool("Axe3", ToolType.Axe, true, false);
                    UnlockTool("Pickaxe3", ToolType.Pickaxe, true, true);
                }

                MatchToolsAndRefineryTiers();
            }

            Save();
        }

        // Older versions let the best tool owned and its smithy's tier drift apart; whichever is behind catches up.
        private void MatchToolsAndRefineryTiers()
        {
            // A type with no owned tool forms no group and is passed over. Enumerable.Reverse is
            // named in full because the list's own Reverse would reorder the saved data.
            ToolData[] bestTools =
            [
                .. Enumerable.Reverse(ItemData.unlockedTools).Select(entry => Assets.GetToolData(entry.key)).OfType<ToolData>()
                    .GroupBy(tool => tool.type, (_, tools) => tools.MaxBy(tool => tool.level)!),
            ];

            foreach (ToolData tool in bestTools)
            {
                // With tier 1 stored and 3 earned, the tier rises to 3. With 4 stored and 2
                // earned, the tool of level 3 is unlocked and equipped. With 3 stored and 2 earned
                // nothing happens, as a smithy may be one tier ahead.
                int stored = GameData.GetRefineryTierSaveData(tool.refineryType).t;
                int earned = TierOf(tool, tool.type);
                if (stored < earned)
                    RaiseTier(tool.refineryType, earned, EventManager.Events.RefreshTools[(int)tool.type]);
                else if (earned < stored - 1 && Assets.GetToolData(tool.type, stored - 1) is { } owed)
                    UnlockTool(owed, true, true);
            }
        }

        /// <summary>The amount owned of one resource.</summary>
        public class ResourceSaveData()
        {
            public ResourceType type;
            public int amount;

            public ResourceSaveData(ResourceType type, int amount) : this() => (this.type, this.amount) = (type, amount);

            public ResourceSaveData(ResourceInfo info) : this(info.resourceData.type, info.amount)
            {
            }
        }
    }
}
