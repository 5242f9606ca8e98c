/*
 * Keeps the owned and equipped tools and armor, and raises a smithy's tier when a better piece is
 * unlocked. Unlocking and equipping can each ask for the other, and pass false for the way back so
 * that the calls end after one step. The outermost call does the saving, once its lists are
 * complete. Tiers live in GameData, so an unlock can touch both save files. The methods work on
 * the static ItemData and GameData, whichever instance they are called on.
 */
namespace Zandora.Game;

public static partial class Save
{
    // Tools and armor: the same rules over two pairs of lists.
    public partial class ItemSaveData
    {
        /// <summary>The unlocked tools of a type, the latest first, or null when there are none.</summary>
        public ToolSaveData[]? GetUnlockedTools(ToolType type) => LatestFirst(ItemData.unlockedTools, tool => tool.type == type);

        /// <summary>
        /// Null stands for none here too, which is why the highest-level lookups go on with a
        /// null-conditional call.
        /// </summary>
        public ArmorSaveData[]? GetUnlockedArmor(ArmorType type) =>
            LatestFirst(ItemData.unlockedArmors, piece => piece.type == type);

        /// <summary>
        /// Keys without an asset are dropped before the comparison, and null comes back if nothing
        /// is left. Of two tools with the same level the one unlocked later wins, because MaxBy
        /// keeps the first it meets.
        /// </summary>
        public ToolData? GetToolHighestLevel(ToolType type) =>
            GetUnlockedTools(type)?.Select(entry => Assets.GetToolData(entry.key)).OfType<ToolData>().MaxBy(tool => tool.level);

        public ArmorData? GetArmorHighestLevel(ArmorType type) =>
            GetUnlockedArmor(type)?.Select(entry => Assets.GetArmorData(entry.key)).OfType<ArmorData>()
                .MaxBy(piece => piece.level);

        public ToolSaveData? GetToolEquipped(ToolType type) => ItemData.equippedTools.Find(entry => entry.type == type);

        public ArmorSaveData? GetArmorEquipped(ArmorType type) => ItemData.equippedArmors.Find(entry => entry.type == type);

        public bool IsToolUnlocked(string key) => ItemData.unlockedTools.Exists(entry => entry.key == key);

        public bool IsToolEquipped(string key) => ItemData.equippedTools.Exists(entry => entry.key == key);

        public bool IsArmorUnlocked(string key) => ItemData.unlockedArmors.Exists(entry => entry.key == key);

        public bool IsArmorEquipped(string key) => ItemData.equippedArmors.Exists(entry => entry.key == key);

        public void UnlockTool(ToolData toolData, bool equip, bool save = true) =>
            UnlockTool(toolData.key, toolData.type, equip, save);

        /// <summary>
        /// A key that is already owned returns at once, so equip has no effect on it; call
        /// EquipTool for that.
        /// </summary>
        public void UnlockTool(string key, ToolType type, bool equip, bool save = true)
        {
            if (IsToolUnlocked(key))
                return;

            ItemData.unlockedTools.Add(new ToolSaveData(key, type));
            // The tool is in the unlocked list by now but not yet equipped when the refresh signal
            // is raised. A raised tier writes the game file at once, even when save is false.
            if (Assets.GetToolData(key) is { } tool)
                RaiseTier(tool.refineryType, TierOf(tool, type), EventManager.Events.RefreshTools[(int)type]);
            // The tool was added above, so no unlock is asked for, and the write is left to this
            // call.
            if (equip)
                EquipTool(key, type, false, false);
            if (save)
                SaveWithGameRecord();
        }

        public void UnlockArmor(ArmorData armorData, bool equip, bool save = true) =>
            UnlockArmor(armorData.key, armorData.type, equip, save);

        /// <summary>
        /// Follows UnlockTool, except that a piece's level is its tier, with no offset for any
        /// type.
        /// </summary>
        public void UnlockArmor(string key, ArmorType type, bool equip, bool save = true)
        {
            if (IsArmorUnlocked(key))
                return;

            ItemData.unlockedArmors.Add(new ArmorSaveData(key, type));
            if (Assets.GetArmorData(key) is { } piece)
                RaiseTier(piece.refineryType, piece.level, EventManager.Events.RefreshArmors[(int)type]);
            if (equip)
                EquipArmor(key, type, false, false);
            if (save)
                SaveWithGameRecord();
        }

        public void EquipTool(ToolData toolData, bool unlock, bool save = true) =>
            EquipTool(toolData.key, toolData.type, unlock, save);

        /// <summary>
        /// A key that is already equipped returns at once, without looking at unlock or save.
        /// </summary>
        public void EquipTool(string key, ToolType type, bool unlock, bool save = true)
        {
            if (IsToolEquipped(key))
                return;

            // Removing the type's entries before adding the new one keeps one equipped tool per
            // type, as GetToolEquipped expects.
            ItemData.equippedTools.RemoveAll(entry => entry.type == type);
            ItemData.equippedTools.Add(new ToolSaveData(key, type));
            // Runs before the save below, so one write of the item file holds both changes.
            if (unlock)
                UnlockTool(key, type, false, false);
            if (save)
                Save();
        }

        public void EquipArmor(ArmorData armorData, bool unlock, bool save = true) =>
            EquipArmor(armorData.key, armorData.type, unlock, save);

        public void EquipArmor(string key, ArmorType type, bool unlock, bool save = true)
        {
            if (IsArmorEquipped(key))
                return;

            // As with tools, the old piece of this type makes way first.
            ItemData.equippedArmors.RemoveAll(entry => entry.type == type);
            ItemData.equippedArmors.Add(new ArmorSaveData(key, type));
            if (unlock)
                UnlockArmor(key, type, false, false);
            if (save)
                Save();
        }

        // Clearing leaves the write to the caller.
        public void ClearEquippedTools() => ItemData.equippedTools.Clear();

        public void ClearUnlockedTools() => ItemData.unlockedTools.Clear();

        public void ClearEquippedArmors() => ItemData.equippedArmors.Clear();

        public void ClearUnlockedArmors() => ItemData.unlockedArmors.Clear();

        public void ClearTools()
        {
            ClearEquippedTools();
            ClearUnlockedTools();
        }

        public void ClearArmors()
        {
            ClearEquippedArmors();
            ClearUnlockedArmors();
        }

        // The player starts without a sword, so the sword smith's tiers run one ahead of the swords' levels.
        private static int TierOf(ToolData tool, ToolType type) => tool.level + (type == ToolType.Sword ? 1 : 0);

        /// <summary>
        /// Tiers only go up here: with tier 3 stored, unlocking a piece worth 2 changes nothing and
        /// raises no signal. Otherwise the new tier is stored and saved before the signal, so
        /// listeners can read it.
        /// </summary>
        private static void RaiseTier(RefineryType refinery, int tier, Signal refresh)
        {
            if (GameData.GetRefineryTierSaveData(refinery).t >= tier)
                return;

            GameData.SetRefineryTier(refinery, tier);
            refresh.Raise();
        }

        /// <summary>
        /// Unlocking appends to the list, so reading it backwards gives the latest first.
        /// </summary>
        private static T[]? LatestFirst<T>(List<T> entries, Func<T, bool> matches)
        {
            T[] found = [.. entries.Where(matches).Reverse()];
            return found.Length > 0 ? found : null;
        }

        /// <summary>
        /// Item saves alone would not write the game record.
        /// </summary>
        private void SaveWithGameRecord()
        {
            GameData.Save();
            Save();
        }

        /// <summary>A tool that is owned or equipped.</summary>
        public class ToolSaveData()
        {
            /// <summary>
            /// Looks up the asset and also links the lists: owned and equipped entries are separate
            /// objects that match by key.
            /// </summary>
            public string key = "";
            public ToolType type;

            public ToolSaveData(string key, ToolType type) : this() => (this.key, this.type) = (key, type);
        }

        /// <summary>An armor piece that is owned or equipped.</summary>
        public class ArmorSaveData()
        {
            public string key = "";
            public ArmorType type;

            public ArmorSaveData(string key, ArmorType type) : this() => (this.key, this.type) = (key, type);
        }
    }
}
