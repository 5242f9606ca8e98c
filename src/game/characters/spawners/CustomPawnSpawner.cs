namespace Zandora.Game;

/// <summary>
/// Keeps one particular character in the level: a guard, an animal, or a captive who walks home when freed. Its unlock
/// and its deaths are saved.
/// </summary>
public class CustomPawnSpawner : Spawner, ISavableElement
{
    public int elementIndex;

    /// <summary>The kind it spawns; without one the spawner switches itself off.</summary>
    public PawnData? pawnData;

    /// <summary>Seconds before the first spawn.</summary>
    public RangeF spawnDelay;

    /// <summary>Where the pawn appears once unlocked.</summary>
    public Transform[] spawnPoints = [];
    public bool respawn = true;
    public RangeF respawnDelay;
    public bool lockedInitially = true;

    /// <summary>Where the pawn waits while locked.</summary>
    public Transform[] lockedSpawnPoints = [];

    /// <summary>The waypoints it walks when freed; without any it stays where it is.</summary>
    public Transform[] destinationPath = [];

    /// <summary>Raised once, part-way into the unlock.</summary>
    public OmniEventDelayed onUnlock = new();

    /// <summary>Raised when unlocked, and at each later load.</summary>
    public Signal onUnlocked = new();
    public Signal onDestinationReached = new();

    /// <summary>Raised at each death.</summary>
    public Signal onDeath = new();

    /// <summary>Raised at each death, and at each later load.</summary>
    public Signal onDied = new();

    private Pawn? pawn;
    private int deaths;
    private bool spawned;
    private bool unlocked;

    /// <summary>True while the spawner waits for play to start.</summary>
    private bool unavailable;

    public int ElementIndex => elementIndex;

    /// <summary>Its living pawn, if it has one.</summary>
    public Pawn? Pawn => pawn;

    protected override bool SpawnAvailable => base.SpawnAvailable && !unavailable && !spawned && (respawn || deaths == 0);

    public void SetElementIndex(int index) => elementIndex = index;

    public override void Initialize(Level level)
    {
        Level = level;
        if (pawnData == null)
        {
            SceneObject.SetActive(false);
            return;
        }

        WatchConstructions();
        RestoreRecord();
        if (spawnDelay.min > 0f)
        {
            unavailable = true;
            EventManager.Events.StartGameSequenceFinished.Add(OnPlayStarted);
        }

        Initialized = true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (SpawnAvailable)
        {
            SpawnPawn();
        }
    }

    public void Unlock()
    {
        if (!unlocked)
        {
            unlocked = true;
            StartSequence(Release());
        }
    }

    public void Kill()
    {
        if (pawn != null)
        {
            pawn.Kill();
        }
    }

    protected override void CheckConstructions()
    {
        base.CheckConstructions();
        if (ConstructionsCompleted)
        {
            SetAvailabilityCooldown(spawnDelay.GetRandom());
        }
    }

    private void RestoreRecord()
    {
        var record = Level.SaveData.GetSpawnerSaveData(elementIndex);
        unlocked = record.u || !lockedInitially;
        deaths = record.d;
        if (unlocked)
        {
            onUnlocked.Raise();
        }

        if (deaths > 0)
        {
            onDied.Raise();
        }
    }

    private void OnPlayStarted()
    {
        unavailable = false;
        SetAvailabilityCooldown(spawnDelay.GetRandom());
    }

    private void SpawnPawn()
    {
        spawned = true;
        var point = (unlocked ? null : PickPoint(lockedSpawnPoints)) ?? PickPoint(spawnPoints) ?? Transform;
        pawn = Spawn(pawnData!, point, 1, _ => OnDeath());
        if (!unlocked)
        {
            pawn.ToggleColliders(false);
            (pawn as NPC)?.SetBehaviour(new LockedBehaviour());
        }
    }

    private static Transform? PickPoint(Transform[] points) =>
        points.Where(point => point != null).ToArray().GetRandomOrDefault();

    private void OnDeath()
    {
        if (!spawned)
        {
            return;
        }

        // The body goes back to its pool, from which any other spawner may take it.
        pawn = null;
        spawned = false;
        deaths++;
        Level.SaveData.IncreaseSpawnerDeaths(elementIndex);
        SetAvailabilityCooldown(respawnDelay.GetRandom());
        onDeath.Raise();
        onDied.Raise();
    }

    private IEnumerator Release()
    {
        Level.SaveData.UnlockSpawner(elementIndex);
        yield return Wait.Seconds(onUnlock.eventDelay);
        onUnlock.action.Raise();
        onUnlocked.Raise();
        if (pawn == null)
        {
            yield break;
        }

        pawn.ToggleColliders(true);
        if (pawn is NPC npc && destinationPath.Length > 0)
        {
            npc.SetBehaviour(new ApproachBehaviour(destinationPath, onDestinationReached.Raise));
        }
    }
}
