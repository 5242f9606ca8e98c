using System.Runtime.CompilerServices;

namespace Zandora.Playtest;

/// <summary>
/// Ways over a level's path graph that keep their distance from the points to avoid where a short detour does it, and
/// off water, poison and lava wherever any other way exists.
/// </summary>
public static class GraphRoutes
{
    /// <summary>What a step onto a node near a point to avoid costs, on top of its length.</summary>
    private const float Penalty = 15;

    /// <summary>How far from a point a node may lie and still be where a walk from there starts.</summary>
    private const float Around = 2.5f;

    /// <summary>How near a portal's way in a node may lie before a step onto it counts as a step into the portal.</summary>
    private const float Doorway = 2.5f;

    /// <summary>What a step onto dangerous ground, or into a portal, costs on top of its length.</summary>
    private const float Danger = 1000;

    /// <summary>How long the wet nodes found stay good: land rises from the sea as the player builds.</summary>
    private const float WetLifetime = 20;

    /// <summary>What is known of a graph's ground: the time it was looked at, its wet nodes, its stretches of land.</summary>
    private sealed record Ground(float Time, bool[] Wet, int[] Land, List<int>[] Links)
    {
        /// <summary>The dry nodes found near each point asked about, since most are markers and nodes that stay put.</summary>
        public Dictionary<Vector3, List<PathNode>> Near { get; } = [];
    }

    private static readonly ConditionalWeakTable<Pathfinding, Ground> grounds = [];

    /// <summary>Whether a walk leads from one point to the other without a step into water, poison or lava.</summary>
    public static bool Dry(Pathfinding graph, Vector3 from, Vector3 to) => Ends(graph, GroundOf(graph), from, to) != null;

    /// <summary>
    /// Dry nodes near each point that lie on one stretch of land, the nearest such pair first; none where the points
    /// lie on different stretches. Links along a shore are few, so the node nearest a point need not be the way in.
    /// </summary>
    private static (PathNode Start, PathNode End)? Ends(Pathfinding graph, Ground ground, Vector3 from, Vector3 to)
    {
        List<PathNode> starts = DryAround(graph, ground, from), ends = DryAround(graph, ground, to);
        foreach (PathNode start in starts)
        {
            if (ends.Find(end => ground.Land[end.index] == ground.Land[start.index]) is { } end)
                return (start, end);
        }

        return null;
    }

    /// <summary>The dry nodes within a couple of strides of a point, nearest first; or the nearest dry node.</summary>
    private static List<PathNode> DryAround(Pathfinding graph, Ground ground, Vector3 point)
    {
        if (ground.Near.TryGetValue(point, out List<PathNode>? known))
            return known;
        List<PathNode> dry = [.. graph.PathNodes.Where(node => !ground.Wet[node.index])
            .OrderBy(node => Vector3.Distance(node.position, point))];
        List<PathNode> around = [.. dry.TakeWhile((node, i) => i == 0 || Vector3.Distance(node.position, point) < Around)];
        return ground.Near[point] = around;
    }

    /// <summary>
    /// Which nodes stand over water, poison or lava, and which stretch of land each of the others lies on; found anew
    /// every little while. A node takes its tile from where it was laid, and one on a shore may lie over the water.
    /// </summary>
    private static Ground GroundOf(Pathfinding graph)
    {
        if (grounds.TryGetValue(graph, out Ground? known) && Time.Now - known.Time < WetLifetime)
            return known;
        PathNode[] nodes = graph.PathNodes;
        bool[] wet = [.. nodes.Select(node => !TileRoutes.Safe(LevelManager.I.CurrentLevel, node.position))];
        int[] land = [.. Enumerable.Repeat(-1, nodes.Length)];

        // A link is measured in its own node's frame, so it can lead one way only; a walk takes it both ways.
        List<int>[] links = [.. nodes.Select(node => new List<int>(node.neighbourNodeIndexes))];
        foreach (PathNode node in nodes)
            node.neighbourNodeIndexes.ForEach(next => links[next].Add(node.index));
        for (int first = 0; first < nodes.Length; first++)
        {
            if (land[first] >= 0)
                continue;
            land[first] = first;
            Stack<int> open = new([first]);
            while (open.TryPop(out int index))
            {
                foreach (int next in links[index].Where(next => land[next] < 0 && wet[next] == wet[first]))
                {
                    land[next] = first;
                    open.Push(next);
                }
            }
        }

        Ground ground = new(Time.Now, wet, land, links);
        grounds.AddOrUpdate(graph, ground);
        return ground;
    }

    /// <summary>
    /// The node positions from the one nearest a point to the one nearest another; empty where none leads. The way
    /// goes past a portal's doorway only where there is no other.
    /// </summary>
    public static List<Vector3> Between(Pathfinding graph, Vector3 from, Vector3 to, IReadOnlyList<Vector3> avoid, float berth,
        IReadOnlyList<Vector3> gates)
    {
        Ground ground = GroundOf(graph);
        (PathNode? start, PathNode? end) = Ends(graph, ground, from, to) is { } ends ? ends
            : (graph.GetClosestNode(from), graph.GetClosestNode(to));
        if (start == null || end == null)
            return [];

        PathNode[] nodes = graph.PathNodes;
        bool[] wet = ground.Wet;
        // Near the goal every way is near what stands beside it, so there the markers cost nothing.
        bool near(PathNode node) => Vector3.Distance(node.position, to) > berth
            && avoid.Any(point => Vector3.Distance(point, node.position) < berth);
        Dictionary<int, float> cost = new() { [start.index] = 0 };
        Dictionary<int, int> cameFrom = [];
        PriorityQueue<int, float> open = new();
        open.Enqueue(start.index, Vector3.Distance(start.position, end.position));
        while (open.TryDequeue(out int index, out _) && index != end.index)
        {
            PathNode node = nodes[index];
            foreach (int next in ground.Links[index])
            {
                PathNode neighbour = nodes[next];
                bool dangerous = wet[next] || gates.Any(gate => Vector3.Distance(gate, neighbour.position) < Doorway);
                float step = cost[index] + Vector3.Distance(node.position, neighbour.position) + (near(neighbour) ? Penalty : 0)
                    + (dangerous ? Danger : 0);
                if (cost.TryGetValue(next, out float known) && known <= step)
                    continue;
                cost[next] = step;
                cameFrom[next] = index;
                open.Enqueue(next, step + Vector3.Distance(neighbour.position, end.position));
            }
        }

        if (!cost.ContainsKey(end.index))
            return [];

        List<Vector3> way = [];
        for (int index = end.index; index != start.index; index = cameFrom[index])
            way.Add(nodes[index].position);
        way.Reverse();
        return way;
    }
}
