/*
 * Brings a loaded progress file of an older version up to the current one. ProcessVersion starts
 * afresh for a file older than 1.2.0; for a later one from before 1.6.0, MoveOldLevelIntoRecord
 * turns the flat lists of its one level into a LevelSaveData through the Upgrade overloads. Load
 * calls ProcessVersion after reading the file and before looking up the current level's record, so
 * that lookup finds the converted record instead of adding an empty one.
 */
namespace Zandora.Game;

public static partial class Save
{
    // The records of files from before 1.6.0, and their upgrade.
    public partial class GameSaveData
    {
        /// <summary>
        /// The closing Save stamps the current version, so an upgraded file leaves at the first
        /// test on the next load.
        /// </summary>
        private static void ProcessVersion()
        {
            if (GameData.saveVersion == GAME_SAVEDATA_SAVE_VERSION)
                return;

            int[] version = ParseSaveVersion(GameData.saveVersion);
            if (VersionSmallerThan("1.2.0", version))
                GameData.Reset();
            // Reset has put a new GameData at level 0 in place, so a file from before 1.2.0 fails
            // this test although version still holds its old number.
            if (VersionSmallerThan("1.6.0", version) && GameData.currentLevel > 0)
                GameData.MoveOldLevelIntoRecord();
            GameData.Save();
        }

        private void MoveOldLevelIntoRecord()
        {
            // Replaces the tier list as a whole, while the level below is added to its list. The
            // old lists keep their contents.
            refineryTiersData = Backwards(refineryTiers, old => new RefineryTiersSaveData(old.refineryType, old.tierCurrent));
            levels.Add(new LevelSaveData
            {
                i = currentLevel,
                ci = currentChunk,
                cn = currentChunkName,
                p = Backwards(pickups, Upgrade),
                r = Backwards(refineries, Upgrade),
                c = Backwards(constructions, Upgrade),
            });
        }

        /// <summary>
        /// A resource type becomes the key of its asset, or an empty string when none is found, so
        /// the asset manager must be ready before an old file is loaded.
        /// </summary>
        private static LevelSaveData.PickupSaveData Upgrade(PickupSaveData old) => new()
        {
            i = old.levelElementIndex,
            c = old.completed,
            o = Backwards(old.pickupObjects, entry => new LevelSaveData.PickupObjectSaveData(
                entry.amount, entry.toolKey, AssetManager.I.levelAssetsData.GetResourceData(entry.resourceType)?.key ?? "")),
        };

        private static LevelSaveData.RefinerySaveData Upgrade(RefinerySaveData old) => new()
        {
            i = old.levelElementIndex,
            t = old.previousRefinedTime,
            q = Backwards(old.productQueue, lot => new LevelSaveData.RefineryQueueSaveData { t = lot.tier, a = lot.amount }),
        };

        private static LevelSaveData.ConstructionSaveData Upgrade(ConstructionSaveData old) => new()
        {
            i = old.levelElementIndex,
            s = old.stage,
            u = old.unlocked,
            c = old.completed,
            r = Backwards(old.resources, paid => new LevelSaveData.ConstructionResourceData { t = paid.type, a = paid.amount }),
        };

        /// <summary>
        /// Converts and reverses. If one refinery type had old entries with tiers 2 and then 3, the
        /// new list holds 3 and then 2, and GetRefineryTierSaveData, which searches from the end,
        /// returns 2, the entry that stood first.
        /// </summary>
        private static List<TNew> Backwards<TOld, TNew>(IEnumerable<TOld> records, Func<TOld, TNew> convert) =>
            [.. records.Reverse().Select(convert)];

        /// <summary>A pile, before 1.6.0.</summary>
        public class PickupSaveData
        {
            /// <summary>
            /// The field names of these old records must stay as they are, since they are matched
            /// with the names in the file.
            /// </summary>
            public bool completed;
            public int levelElementIndex;
            public List<PickupObjectSaveData> pickupObjects = [];
        }

        /// <summary>One entry of a pile, before 1.6.0.</summary>
        public class PickupObjectSaveData
        {
            public int amount;
            public string toolKey = "";
            public ResourceType resourceType;
        }

        /// <summary>A refinery, before 1.6.0.</summary>
        public class RefinerySaveData
        {
            public int levelElementIndex;
            public long previousRefinedTime;
            public List<RefineryQueueSaveData> productQueue = [];
        }

        /// <summary>One queued batch, before 1.6.0.</summary>
        public class RefineryQueueSaveData
        {
            public int tier;
            public int amount;
        }

        /// <summary>An unlocked tier, before 1.6.0.</summary>
        public class RefineryTierSaveData
        {
            public RefineryType refineryType;
            public int tierCurrent;
        }

        /// <summary>A construction, before 1.6.0.</summary>
        public class ConstructionSaveData
        {
            public int levelElementIndex;
            public int stage;
            public bool unlocked;
            public bool completed;
            public List<ConstructionResourceData> resources = [];
        }

        /// <summary>What was paid into a stage, before 1.6.0.</summary>
        public class ConstructionResourceData
        {
            public ResourceType type;
            public int amount;
        }
    }
}
