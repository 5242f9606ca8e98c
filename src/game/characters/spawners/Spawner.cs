namespace Zandora.Game;

/// <summary>What both spawners share: a timer, a wait for the constructions above them, and the spawn itself.</summary>
public abstract class Spawner : LevelElement
{
    private Construction[] constructions = [];
    private float spawnAvailableTime;

    protected bool ConstructionsCompleted { get; private set; }

    protected virtual bool SpawnAvailable =>
        SceneObject.ActiveInHierarchy && ConstructionsCompleted && Time.Now >= spawnAvailableTime;

    /// <summary>Replaces the wait before the next spawn.</summary>
    public void SetAvailabilityCooldown(float cooldown) => spawnAvailableTime = Time.Now + cooldown;

    /// <summary>Takes a body from its pool and starts its life at a point; it returns to the pool after its death.</summary>
    internal Pawn Spawn(PawnData kind, Transform point, int poolSize, Action<Pawn> onDeath)
    {
        var pawn = PoolManager.Spawn(kind.bodyTemplate, poolSize, 1);

        // A body that was alive when its level was left still has that level's listeners.
        pawn.OnDeathEvent.Clear();
        pawn.OnDeathEvent.Add(_ =>
        {
            onDeath(pawn);
            PoolManager.Return(kind.bodyTemplate, pawn);
        });
        pawn.Transform.SetParent(Transform, true);
        pawn.Transform.Position = point.Position;
        pawn.Transform.Rotation = point.Rotation;
        pawn.Transform.LocalScale = Vector3.One;
        pawn.SetData(kind);
        Level.AddLevelElement(pawn);
        pawn.Initialize(Level);
        return pawn;
    }

    protected void WatchConstructions()
    {
        constructions = [.. GetAllInParents<Construction>()];
        foreach (var construction in constructions)
        {
            construction.OnCompleted.Add(CheckConstructions);
        }

        CheckConstructions();
    }

    protected virtual void CheckConstructions() =>
        ConstructionsCompleted = constructions.All(construction => construction.Completed);
}
