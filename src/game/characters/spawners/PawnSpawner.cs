namespace Zandora.Game;

/// <summary>Releases characters in waves around one spot of the level.</summary>
public partial class PawnSpawner : Spawner
{
    /// <summary>Whether the first wave follows the last.</summary>
    public bool looping = true;
    public WaveData[] waves = [];

    private WaveData? nextWaveData;
    private WaveData? currentWaveData;
    private WaveData? previousWaveData;

    /// <summary>True once no wave is left.</summary>
    public bool Completed { get; private set; }

    /// <summary>The index of the running wave, which keeps counting while looping.</summary>
    public int CurrentWave { get; private set; }

    public IReadOnlyList<Gang> DisabledGangs { get; private set; } = [];

    protected override bool SpawnAvailable =>
        base.SpawnAvailable && !Completed && (CurrentWave == 0 || previousWaveData is { Completed: true });

    public override void Initialize(Level level)
    {
        Level = level;
        DisabledGangs = level.Data.DisabledGangs;
        WatchConstructions();
        waves = [.. waves.Where(wave => wave.pawnDatas.Any(IsAllowed))];
        if (waves.Length == 0)
        {
            Disable();
            return;
        }

        var first = nextWaveData = new WaveData(waves[0]);
        SetWave(0);
        EventManager.Events.StartGameSequenceFinished.Add(() => SetAvailabilityCooldown(first.delay.GetRandom()));
        Initialized = true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (SpawnAvailable)
        {
            currentWaveData?.SpawnPawn();
        }
    }

    /// <summary>Switches the spawner off for good: out of the level's loop, even before its initialisation has ended.</summary>
    public void Disable()
    {
        Level.ToggleLevelElement(this, false);
        Initialized = false;
        SceneObject.SetActive(false);
    }

    public WaveData? GetWaveData(int index) => looping ? waves[index % waves.Length] : waves.ElementAtOrDefault(index);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Initialized && nextWaveData != null)
        {
            SetAvailabilityCooldown(nextWaveData.delay.GetRandom());
        }
    }

    private bool IsAllowed(PawnData kind) => !DisabledGangs.Contains(kind.gang);

    private void SetWave(int index)
    {
        previousWaveData = currentWaveData;
        currentWaveData = nextWaveData;
        if (currentWaveData == null)
        {
            Completed = true;
            return;
        }

        CurrentWave = index;
        nextWaveData = GetWaveData(index + 1) is { } next ? new WaveData(next) : null;
        currentWaveData.Initialize(this, nextWaveData);
    }
}
