namespace Zandora.Game;

/// <summary>Merges the meshes under a root that never moves, so that they draw together.</summary>
public class StaticBatcher : Component
{
    public enum BatchOnType
    {
        AtCreation,
        AtFirstStart,
        AtEachEnable,
        Manual,
    }

    public BatchOnType batchOn;

    /// <summary>The root to merge; this object when empty.</summary>
    public SceneObject? batchRoot;

    public void Batch() => StaticBatching.Combine(batchRoot.OrIfNull(SceneObject));

    protected override void OnCreate() => BatchAt(BatchOnType.AtCreation);

    protected override void OnStart() => BatchAt(BatchOnType.AtFirstStart);

    protected override void OnEnable() => BatchAt(BatchOnType.AtEachEnable);

    private void BatchAt(BatchOnType moment)
    {
        if (batchOn == moment)
        {
            Batch();
        }
    }
}
