namespace Zandora.Game;

public static partial class Save
{
    public partial class GameSaveData
    {
        // The records of a level's elements. The short field names are the file format; the properties say what they mean.
        public partial class LevelSaveData
        {
            /// <summary>A pickup pile.</summary>
            public class PickupSaveData
            {
                public int i;
                public bool c;
                public List<PickupObjectSaveData> o = [];

                public int LevelElementIndex => i;
                public bool Completed => c;
                public List<PickupObjectSaveData> PickupObjects => o;
            }

            /// <summary>One entry of a pile: an amount of a tool or a resource, the other key being empty.</summary>
            public class PickupObjectSaveData()
            {
                public int a;
                public string t = "";
                public string r = "";

                public PickupObjectSaveData(int amount, string toolKey, string resourceKey) : this() =>
                    (a, t, r) = (amount, toolKey, resourceKey);

                public PickupObjectSaveData(int amount, ToolData? toolData, ResourceData? resourceData)
                    : this(amount, toolData?.key ?? "", resourceData?.key ?? "")
                {
                }

                public int Amount => a;
                public string ToolKey => t;
                public string ResourceKey => r;
            }

            /// <summary>A refinery's queue.</summary>
            public class RefinerySaveData
            {
                public int i;
                public long t;
                public List<RefineryQueueSaveData> q = [];

                public int LevelElementIndex => i;

                /// <summary>The local wall clock, in ticks, when a batch last left the queue.</summary>
                public long PreviousRefinedTime { get => t; set => t = value; }

                public List<RefineryQueueSaveData> ProductQueue => q;
            }

            /// <summary>One queued batch.</summary>
            public class RefineryQueueSaveData
            {
                public int t;
                public int a;

                public int Tier => t;
                public int Amount => a;
            }

            /// <summary>A construction.</summary>
            public class ConstructionSaveData
            {
                public int i;
                public int s;
                public bool u;
                public bool c;
                public List<ConstructionResourceData> r = [];

                public int LevelElementIndex => i;
                public int Stage => s;
                public bool Unlocked => u;
                public bool Completed => c;
                public List<ConstructionResourceData> Resources => r;
            }

            /// <summary>How much of a resource is paid into the current stage.</summary>
            public class ConstructionResourceData
            {
                public ResourceType t;
                public int a;

                public ResourceType Type => t;
                public int Amount => a;
            }

            /// <summary>A single spawner.</summary>
            public class SpawnerSaveData
            {
                public int i;
                public int d;
                public bool u;

                public int LevelElementIndex => i;
                public int Deaths => d;
                public bool Unlocked => u;
            }

            /// <summary>A raft, keyed by its raft index rather than an element index.</summary>
            public class MountableSaveData
            {
                public int i;
                public Vector3 p;
                public Quaternion r = Quaternion.Identity;

                public int Index => i;
                public Vector3 Position => p;
                public Quaternion Rotation => r;
            }

            /// <summary>A raft spawner and the rafts it has delivered.</summary>
            public class MountableSpawnerSaveData
            {
                public int i;
                public List<int> m = [];

                public int LevelElementIndex => i;
                public List<int> MountableIndexes => m;
            }
        }
    }
}
