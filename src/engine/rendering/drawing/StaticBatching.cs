namespace Zandora.Engine;

/// <summary>
/// Merges scenery into a few large meshes. Whatever the game later moves, recolours or hides still draws correctly.
/// </summary>
public static class StaticBatching
{
    // Small enough that batches out of view are still culled.
    private const float CellSize = 8;

    private static readonly List<StaticBatch> Batches = [];

    public static void Combine(SceneObject root) => Combine([root], root);

    /// <summary>Batches the mesh renderers of the objects and their descendants, for as long as the root exists.</summary>
    public static void Combine(IEnumerable<SceneObject> objects, SceneObject root)
    {
        DropOrphans();
        var groups = objects.Where(each => each != null)
            .SelectMany(each => each.GetAllInChildren<MeshRenderer>(true))
            .Distinct()
            .Where(renderer => renderer is { Batch: null, Mesh: not null, HasOverrides: false } && !renderer.Surface().IsBlended)
            .GroupBy(renderer => (Cell(renderer), renderer.Material, renderer.CastsShadows, renderer.SceneObject.Layer));
        Batches.AddRange(groups.Where(group => group.Count() > 1).Select(group => new StaticBatch(root, [.. group])));
    }

    internal static void Draw(DrawList list, int mask)
    {
        DropOrphans();
        foreach (var batch in Batches)
        {
            batch.Draw(list, mask);
        }
    }

    private static void DropOrphans()
    {
        for (int i = Batches.Count - 1; i >= 0; i--)
        {
            if (Batches[i].Root == null)
            {
                Batches[i].Disband();
                Batches.RemoveAt(i);
            }
        }
    }

    private static Vector3 Cell(MeshRenderer renderer) => Vector3.Round(renderer.Bounds.Center / CellSize);

    [OnLaunch]
    private static void Reset() => Batches.Clear();
}
