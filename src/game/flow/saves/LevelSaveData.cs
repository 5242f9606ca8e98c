/*
 * Keeps one level's progress as lists of records per element, plus a chunk counter and name. The
 * getters search a list by index and append a blank record on a miss, so the setters can change
 * what comes back without a null check. Changes end in GameData.Save, except that enqueuing,
 * resetting the chunk and clearing leave the write to the caller, and some setters take a flag for
 * it. That call writes the live GameData, so a level record kept from before a load changes memory
 * only.
 */
namespace Zandora.Game;

public static partial class Save
{
    public partial class GameSaveData
    {
        /// <summary>The world state of one level, keyed by element index. A getter makes and writes a missing record.</summary>
        public partial class LevelSaveData
        {
            public int i;
            public int ci;
            public string cn = "";
            /// <summary>
            /// The methods below use these lists without a null check, so a loaded record must have
            /// a list in each, even if it is empty.
            /// </summary>
            public List<PickupSaveData> p = [];
            public List<RefinerySaveData> r = [];
            public List<ConstructionSaveData> c = [];
            public List<SpawnerSaveData> s = [];
            public List<MountableSaveData> m = [];
            public List<MountableSpawnerSaveData> ms = [];

            public int LevelIndex => i;

            /// <summary>How many chunks, the steps of a level's progress, are completed.</summary>
            public int CurrentChunk => ci;

            public string CurrentChunkName => cn;
            /// <summary>
            /// These properties hand out the lists themselves, not copies: a change made through
            /// them belongs to the save but reaches the file only with a later write.
            /// </summary>
            public List<PickupSaveData> Pickups => p;
            public List<RefinerySaveData> Refineries => r;
            public List<ConstructionSaveData> Constructions => c;
            public List<SpawnerSaveData> Spawners => s;
            public List<MountableSaveData> Mountables => m;
            public List<MountableSpawnerSaveData> MountableSpawners => ms;

            /// <summary>
            /// Takes the first record with this index, where the other getters take the last; the
            /// two differ only if a list holds duplicates.
            /// </summary>
            public PickupSaveData GetPickupSaveData(int levelElementIndex) =>
                p.Find(pile => pile.i == levelElementIndex) ?? Append(p, new PickupSaveData { i = levelElementIndex });

            /// <summary>
            /// Replaces the pile's whole content, so the pickups must be the full list and not the
            /// change since the last call.
            /// </summary>
            public void SetPickupData(int levelElementIndex, IEnumerable<PickupObjectData> pickups, bool completed)
            {
                PickupSaveData pile = GetPickupSaveData(levelElementIndex);
                pile.c = completed;
                pile.o = Backwards(pickups,
                    entry => new PickupObjectSaveData(entry.pickupAmount, entry.toolData, entry.resourceData));
                GameData.Save();
            }

            public RefinerySaveData GetRefinerySaveData(int levelElementIndex) =>
                FindRefinerySaveData(levelElementIndex) ?? Append(r, new RefinerySaveData { i = levelElementIndex });

            /// <summary>
            /// Searches without creating, so a dequeue on an element that has no record leaves the
            /// list as it was.
            /// </summary>
            private RefinerySaveData? FindRefinerySaveData(int levelElementIndex) =>
                r.FindLast(refinery => refinery.i == levelElementIndex);

            /// <summary>Queues a batch; the caller writes the file.</summary>
            public void EnqueueRefineryProducts(int levelElementIndex, int tier, int amount) =>
                GetRefinerySaveData(levelElementIndex).q.Add(new RefineryQueueSaveData { t = tier, a = amount });

            /// <summary>
            /// Takes the oldest batch, since enqueuing adds at the end and this removes index 0:
            /// after amounts 5 and 3 are queued, the first call returns 5 and the next 3. A missing
            /// record or an empty queue gives null, without a write.
            /// </summary>
            public RefineryQueueSaveData? DequeueRefineryProducts(int levelElementIndex)
            {
                RefinerySaveData? refinery = FindRefinerySaveData(levelElementIndex);
                if (refinery == null || refinery.q.Count == 0)
                    return null;

                RefineryQueueSaveData batch = refinery.q[0];
                refinery.q.RemoveAt(0);
                // The time moves when a batch leaves the queue; enqueuing does not touch it.
                refinery.t = WallClock.Now.Ticks;
                GameData.Save();
                return batch;
            }

            public ConstructionSaveData GetConstructionSaveData(int levelElementIndex) =>
                c.FindLast(site => site.i == levelElementIndex) ?? Append(c, new ConstructionSaveData { i = levelElementIndex });

            /// <summary>
            /// Stage and amounts overwrite the old ones, so the resources are totals: 4 paid and
            /// then 3 more must be passed as 7. Passing false for save lets a caller group several
            /// changes under one write.
            /// </summary>
            public void SetConstructionData(
                int levelElementIndex, int stage, IEnumerable<(ResourceType Type, int Amount)> resources, bool save)
            {
                ConstructionSaveData site = GetConstructionSaveData(levelElementIndex);
                site.s = stage;
                site.r = [.. resources.Select(paid => new ConstructionResourceData { t = paid.Type, a = paid.Amount })];
                WriteIf(save);
            }

            /// <summary>
            /// None of the methods here sets this flag back; ClearConstructions drops it along with
            /// the whole record.
            /// </summary>
            public void UnlockConstruction(int levelElementIndex, bool save)
            {
                GetConstructionSaveData(levelElementIndex).u = true;
                WriteIf(save);
            }

            public void CompleteConstruction(int levelElementIndex, bool save)
            {
                GetConstructionSaveData(levelElementIndex).c = true;
                WriteIf(save);
            }

            public SpawnerSaveData GetSpawnerSaveData(int levelElementIndex) =>
                s.FindLast(spawner => spawner.i == levelElementIndex) ?? Append(s, new SpawnerSaveData { i = levelElementIndex });

            public void IncreaseSpawnerDeaths(int levelElementIndex)
            {
                GetSpawnerSaveData(levelElementIndex).d++;
                GameData.Save();
            }

            public void UnlockSpawner(int levelElementIndex)
            {
                GetSpawnerSaveData(levelElementIndex).u = true;
                GameData.Save();
            }

            public MountableSaveData GetMountableSaveData(int mountableIndex) =>
                m.FindLast(raft => raft.i == mountableIndex) ?? Append(m, new MountableSaveData { i = mountableIndex });

            public void UpdateMountable(int mountableIndex, Vector3 position, Quaternion rotation)
            {
                MountableSaveData raft = GetMountableSaveData(mountableIndex);
                (raft.p, raft.r) = (position, rotation);
                GameData.Save();
            }

            /// <summary>
            /// An index without a record is first appended and then removed, so the list ends as it
            /// began.
            /// </summary>
            public void RemoveMountable(int mountableIndex)
            {
                m.Remove(GetMountableSaveData(mountableIndex));
                GameData.Save();
            }

            /// <summary>
            /// Max throws on an empty sequence of numbers, hence the check. Indexes 2, 5 and 3 give
            /// 5, while 0 means either no mountable or a highest index of 0.
            /// </summary>
            public int GetHighestMountableIndex() => m.Count == 0 ? 0 : m.Max(raft => raft.i);

            public MountableSpawnerSaveData GetMountableSpawnerSaveData(int levelElementIndex) =>
                ms.FindLast(spawner => spawner.i == levelElementIndex)
                ?? Append(ms, new MountableSpawnerSaveData { i = levelElementIndex });

            public void AddMountableSpawnerMountable(int levelElementIndex, int mountableIndex)
            {
                GetMountableSpawnerSaveData(levelElementIndex).m.Add(mountableIndex);
                GameData.Save();
            }

            public void RemoveMountableSpawnerMountable(int levelElementIndex, int mountableIndex)
            {
                GetMountableSpawnerSaveData(levelElementIndex).m.Remove(mountableIndex);
                GameData.Save();
            }

            public void SetChunk(string name)
            {
                ci++;
                cn = name;
                GameData.Save();
            }

            /// <summary>
            /// Until the first SetChunk no name is stored, so the scene's name stands in. It comes
            /// from the level being played and not from LevelIndex, so the answer suits only that
            /// level's record.
            /// </summary>
            public string GetCurrentChunkName() => ci <= 0 ? LevelManager.I.CurrentLevel.SceneObject.Name : cn;

            // Clearing leaves the write to the caller.
            public void ResetChunk() => (ci, cn) = (0, "");

            /// <summary>
            /// Clearing empties the same list object, so a reference to the list stays good, but a
            /// record fetched earlier is no longer part of the save.
            /// </summary>
            public void ClearPickups() => p.Clear();

            public void ClearRefineries() => r.Clear();

            public void ClearConstructions() => c.Clear();

            public void ClearSpawners() => s.Clear();

            public void ClearMountables() => m.Clear();

            public void ClearMountableSpawners() => ms.Clear();

            private static void WriteIf(bool save)
            {
                if (save)
                    GameData.Save();
            }
        }
    }
}
