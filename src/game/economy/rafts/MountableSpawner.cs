namespace Zandora.Game;

/// <summary>
/// Stands at a boat builder and owns its one raft: brings the saved one back, and replaces it with each new one.
/// </summary>
public class MountableSpawner : LevelElement, ISavableElement
{
    public const float MAX_MOUNTABLES = 1;

    public int elementIndex;

    /// <summary>The kind of raft; without one the spawner is off.</summary>
    public MountableData? mountableData;

    /// <summary>No raft can be built while one lies nearer than this.</summary>
    public float closestMountableAllowed = 5;
    public Transform[] spawnPoints = [];
    public Signal onMountableSpawned = new();

    /// <summary>The live rafts by their index.</summary>
    public Dictionary<int, Mountable> mountables = [];

    public int ElementIndex => elementIndex;

    public void SetElementIndex(int index) => elementIndex = index;

    public override void Initialize(Level level)
    {
        Level = level;
        if (mountableData == null)
        {
            SceneObject.SetActive(false);
            return;
        }

        // A copy, because each raft that is replaced leaves the record.
        int[] saved = [.. level.SaveData.GetMountableSpawnerSaveData(elementIndex).MountableIndexes];
        for (int i = saved.Length - 1; i >= 0; i--)
            SpawnMountable(saved[i]);
        base.Initialize(level);
    }

    /// <summary>Delivers a new raft.</summary>
    public void SpawnMountable()
    {
        int index = Level.SaveData.GetHighestMountableIndex() + 1;
        if (SpawnMountable(index) is not { } raft)
            return;
        Level.SaveData.UpdateMountable(index, raft.Transform.Position, raft.Transform.Rotation);
        Level.SaveData.AddMountableSpawnerMountable(elementIndex, index);
    }

    /// <summary>Puts the raft of an index where it was saved, or at a spawn point. Null if it is afloat already.</summary>
    public Mountable? SpawnMountable(int mountableIndex)
    {
        if (mountables.ContainsKey(mountableIndex))
            return null;
        if (mountables.Count >= MAX_MOUNTABLES)
            mountables[mountables.Keys.Min()].Kill(true);

        Mountable raft = PoolManager.Spawn(mountableData!.bodyTemplate, 1, 1);
        raft.Transform.SetParent(Transform);
        Place(raft, mountableIndex);
        raft.SetData(mountableData);
        Level.AddLevelElement(raft);
        raft.Initialize(Level);
        raft.Setup(this, mountableIndex);
        mountables[mountableIndex] = raft;
        onMountableSpawned.Raise();
        return raft;
    }

    public Transform GetSpawnPoint()
    {
        Transform[] points = Array.FindAll(spawnPoints, point => point != null);
        return points.Length == 0 ? Transform : points[Rng.Range(0, points.Length)];
    }

    public void RemoveMountable(int index) => mountables.Remove(index);

    public bool SpawnerAvailable()
    {
        foreach (Mountable raft in mountables.Values)
        {
            if (Vector3.Distance(raft.Transform.Position, Transform.Position) < closestMountableAllowed)
                return false;
        }

        return true;
    }

    private void Place(Mountable raft, int mountableIndex)
    {
        var record = Level.SaveData.GetMountableSaveData(mountableIndex);
        if (record.Position != Vector3.Zero)
        {
            raft.Transform.SetPositionAndRotation(record.Position, record.Rotation);
            return;
        }

        Transform point = GetSpawnPoint();
        raft.Transform.SetPositionAndRotation(point.Position, point.Rotation);
    }
}
