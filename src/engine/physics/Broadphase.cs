/*
 * Keeps a bounding-box tree of colliders that is brought up to date only when searched.
 * MarkChanged queues a collider once; the next Find files the queue, walks the tree with an
 * explicit stack and sorts what it finds by Order. Filing adds, moves or removes the collider's
 * Entry, which the collider keeps for reuse. The stack is shared between calls, so searches must
 * not nest or run in parallel.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zandora.Engine;

/// <summary>Finds the colliders in a region. Only those that changed since the last search cost any upkeep.</summary>
internal sealed class Broadphase
{
    /// <summary>Slack around a collider that has moved, so that it is not filed anew at every step.</summary>
    private const float MovingMargin = 0.6f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly Stack<int> waiting = [];
    private readonly List<Collider> changed = [];

    public void MarkChanged(Collider collider)
    {
        if (!collider.AwaitsFiling)
        {
            collider.AwaitsFiling = true;
            changed.Add(collider);
        }
    }

    /// <summary>Lists the colliders of the given layers whose bounds reach into a region, oldest first.</summary>
    public void Find<T>(in T region, int layers, bool withTriggers, List<Collider> results) where T : struct, IRegion
    {
        FileChanges();
        results.Clear();
        var nodes = tree.Nodes;
        if (tree.Root != DynamicTree.NullNode)
        {
            waiting.Push(tree.Root);
        }

        while (waiting.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            if (!region.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
            {
                continue;
            }

            if (node.Proxy is not Entry { Collider: var collider })
            {
                waiting.Push(node.Left);
                waiting.Push(node.Right);
            }
            else if ((layers & (1 << collider.SceneObject.Layer)) != 0 && (withTriggers || !collider.IsTrigger)
                && region.Touches(collider.Shape.Min, collider.Shape.Max))
            {
                // The leaf's box may be looser than the shape, so the shape's own bounds had to
                // pass as well.
                InsertInOrder(results, collider);
            }
        }
    }

    /// <summary>
    /// Searches from the end, so orders 2 and 5 take 3 at index 1; the result does not depend on
    /// the tree's layout.
    /// </summary>
    private static void InsertInOrder(List<Collider> results, Collider collider)
    {
        int at = results.Count;
        while (at > 0 && results[at - 1].Order > collider.Order)
        {
            at--;
        }

        results.Insert(at, collider);
    }

    private void FileChanges()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsFiling = false;
            File(collider);
        }

        changed.Clear();
    }

    private void File(Collider collider)
    {
        var entry = collider.Entry ??= new Entry(collider);
        // Liveness is tested first, so a switched-off collider leaves the tree without its shape
        // being rebuilt.
        if (!collider.IsLive || !HasPlace(collider.Shape))
        {
            if (entry.InTree)
            {
                tree.RemoveProxy(entry);
                entry.InTree = false;
            }

            return;
        }

        var shape = collider.Shape;
        if (!entry.InTree)
        {
            // The first box has no slack, so a collider that stays put never gets the margin.
            entry.WorldBoundingBox = new JBoundingBox(shape.Min, shape.Max);
            tree.AddProxy(entry, false);
            entry.InTree = true;
        }
        else if (!entry.Holds(shape))
        {
            // Having left its box once, it gets slack: a side spanning 0.1 to 1.1 is filed as -0.5
            // to 1.7 and stays so until the shape crosses that.
            var margin = new Vector3(MovingMargin);
            entry.WorldBoundingBox = new JBoundingBox(shape.Min - margin, shape.Max + margin);
            tree.Update(entry);
        }
    }

    /// <summary>
    /// An empty shape has bounds that average to a finite zero, so its points are checked apart; a
    /// NaN or infinite centre makes the squared length non-finite.
    /// </summary>
    private static bool HasPlace(ConvexShape shape) => !shape.Points.IsEmpty && float.IsFinite(shape.Center.LengthSquared());

    /// <summary>A collider's leaf in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider { get; } = collider;

        public bool InTree { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; set; }

        public bool Holds(ConvexShape shape) =>
            Vector3.LessThanOrEqualAll(WorldBoundingBox.Min, shape.Min)
            && Vector3.LessThanOrEqualAll(shape.Max, WorldBoundingBox.Max);
    }
}
