namespace Zandora.Game;

public static partial class Save
{
    /// <summary>The player's progress: where they are, what they were shown, and the state of every level visited.</summary>
    public partial class GameSaveData() : SaveData("SaveData.json")
    {
        public string saveVersion = "";
        public bool showedRateUs;
        public bool showedNoAds;
        public bool panelToolsExpanded = true;
        public bool panelResourcesExpanded = true;
        public int currentLevel;
        public int previousLevel;
        public int currentPlanet;
        public int previousPlanet;
        public int rewardTickets;
        public bool starterPackBought;
        public bool adventurersPackBought;
        public bool piratesPackBought;
        public List<LevelSaveData> levels = [];
        public List<RefineryTiersSaveData> refineryTiersData = [];

        // Files from before 1.6.0 kept their one level here. Only the migration reads these, but they are still written.
        public int currentChunk;
        public string currentChunkName = "";
        public List<PickupSaveData> pickups = [];
        public List<RefinerySaveData> refineries = [];
        public List<RefineryTierSaveData> refineryTiers = [];
        public List<ConstructionSaveData> constructions = [];

        /// <summary>The record of <see cref="currentLevel"/>. Level elements use <see cref="Level.SaveData"/> instead.</summary>
        public LevelSaveData CurrentLevelData { get => field ??= GetLevelSaveData(currentLevel); private set; }

        protected override SaveData Held => GameData;

        public override void Save()
        {
            GameData.saveVersion = GAME_SAVEDATA_SAVE_VERSION;
            base.Save();
        }

        public override void Load()
        {
            base.Load();
            ProcessVersion();
            GameData.CurrentLevelData = GetLevelSaveData(GameData.currentLevel);
        }

        public override void Reset()
        {
            GameData = new GameSaveData();
            Save();
        }

        public override void ApplyDataString(string dataString)
        {
            GameSaveData stored = Parse<GameSaveData>(dataString);
            ParseSaveVersion(stored.saveVersion);

            // No level has a negative number, and the loading screen would wait for it for ever.
            if (stored.currentLevel < 0)
                throw new InvalidDataException($"There is no level {stored.currentLevel}");
            GameData = stored;
        }

        /// <summary>
        /// Moves to a level. No level has a negative number, and a file that held one would be refused at the next load,
        /// so such a number (the one after the largest, which wraps round) leaves the player where they are.
        /// </summary>
        public void SetLevel(int levelIndex)
        {
            if (levelIndex == GameData.currentLevel || levelIndex < 0)
                return;

            GameData.previousLevel = GameData.currentLevel;
            GameData.currentLevel = levelIndex;
            GameData.CurrentLevelData = GetLevelSaveData(levelIndex);
            ItemData.Save();
            Save();
        }

        public void SetPlanet(int planetIndex)
        {
            GameData.previousPlanet = GameData.currentPlanet;
            GameData.currentPlanet = planetIndex;
            ItemData.Save();
            Save();
        }

        /// <summary>The record of a level, made when it is first entered.</summary>
        public LevelSaveData GetLevelSaveData(int levelIndex)
        {
            if (FindLevel(levelIndex) is { } known)
                return known;

            // A new level on the same planet carries on the count of chunks.
            bool samePlanet = previousLevel > 0 && currentPlanet == previousPlanet;
            int chunk = samePlanet ? FindLevel(previousLevel)?.ci ?? 0 : 0;
            return Append(GameData.levels, new LevelSaveData { i = levelIndex, ci = chunk });
        }

        public RefineryTiersSaveData GetRefineryTierSaveData(RefineryType refineryType)
        {
            List<RefineryTiersSaveData> tiers = GameData.refineryTiersData;
            for (int i = tiers.Count - 1; i >= 0; i--)
            {
                if (tiers[i].r == refineryType)
                    return tiers[i];
            }

            return Append(tiers, new RefineryTiersSaveData(refineryType));
        }

        public void SetRefineryTier(RefineryType refineryType, int tier)
        {
            GetRefineryTierSaveData(refineryType).t = tier;
            Save();
        }

        public void IncreaseRefineryTier(RefineryType refineryType) =>
            SetRefineryTier(refineryType, GetRefineryTierSaveData(refineryType).t + 1);

        public void ClearRefineryTiers() => GameData.refineryTiersData.Clear();

        public void AddTicket(int amount) => SetTickets(GameData.rewardTickets + amount);

        public void RemoveTicket(int amount) => SetTickets(Math.Max(0, GameData.rewardTickets - amount));

        public bool RateUsAvailable() => !GameData.showedRateUs;

        private static LevelSaveData? FindLevel(int levelIndex) => GameData.levels.Find(level => level.i == levelIndex);

        private static T Append<T>(List<T> records, T record)
        {
            records.Add(record);
            GameData.Save();
            return record;
        }

        private void SetTickets(int count)
        {
            GameData.rewardTickets = count;
            Save();
            EventManager.Events.TicketCountChanged.Raise();
        }

        /// <summary>The tier unlocked at one kind of refinery.</summary>
        public class RefineryTiersSaveData()
        {
            public RefineryType r;
            public int t;

            public RefineryTiersSaveData(RefineryType type, int tier = 0) : this() => (r, t) = (type, tier);

            public RefineryType RefineryType => r;
            public int TierCurrent => t;
        }
    }
}
