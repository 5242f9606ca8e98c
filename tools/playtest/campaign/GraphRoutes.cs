using System.Runtime.CompilerServices;

namespace Zandora.Playtest;

/// <summary>
/// Ways over a level's path graph that keep their distance from the points to avoid where a short detour does it, and
/// off water, poison and lava wherever any other way exists.
/// </summary>
public static class GraphRoutes
{
    /// <summary>What a step onto a node near a point to avoid costs, on top of its length.</summary>
    private const float Penalty = 2;

    /// <summary>What a step onto dangerous ground costs, on top of its length.</summary>
    private const float Danger = 1000;

    /// <summary>How long the wet nodes found stay good: land rises from the sea as the player builds.</summary>
    private const float WetLifetime = 20;

    /// <summary>What is known of a graph's ground: the time it was looked at, its wet nodes, its stretches of land.</summary>
    private sealed record Ground(float Time, bool[] Wet, int[] Land)
    {
        /// <summary>The dry node found for each point asked about, since most are markers and nodes that stay put.</summary>
        public Dictionary<Vector3, PathNode?> Near { get; } = [];
    }

    private static readonly ConditionalWeakTable<Pathfinding, Ground> grounds = [];

    /// <summary>Whether a walk leads from one point to the other without a step into water, poison or lava.</summary>
    public static bool Dry(Pathfinding graph, Vector3 from, Vector3 to)
    {
        Ground ground = GroundOf(graph);
        PathNode? start = DryNear(graph, ground, from), end = DryNear(graph, ground, to);
        return start != null && end != null && ground.Land[start.index] == ground.Land[end.index];
    }

    public static string Explain(Pathfinding graph, Vector3 from, Vector3 to)
    {
        Ground ground = GroundOf(graph);
        PathNode? start = DryNear(graph, ground, from), end = DryNear(graph, ground, to);
        PathNode? a = graph.GetClosestNode(from), b = graph.GetClosestNode(to);
        string land(PathNode? node) => node == null ? "none" : $"{node.index}:{(ground.Wet[node.index] ? "wet" : "dry")}:{ground.Land[node.index]}:{Vector3.Distance(node.position, node == start || node == a ? from : to):0.0}";
        string hit(PathNode node)
        {
            Vector3 up = LevelManager.I.CurrentLevel.Planet.GetNormal(node.position);
            return Physics.Raycast(node.position + up * 3, -up, out RayHit h, 8, AssetManager.I.assetData.Layers.ground, hitTriggers: false)
                ? $"{h.Collider.SceneObject.Name}/{h.Collider.SceneObject.Layer}" : "nothing";
        }
        string wetNear = string.Join(",", graph.PathNodes.Where(node => ground.Wet[node.index] && Vector3.Distance(node.position, from) < 5)
            .Select(node => $"{node.index}:{hit(node)}"));
        string links = start == null ? "" : string.Join(",", start.neighbourNodeIndexes.Select(n => $"{n}:{ground.Land[n]}:{(ground.Wet[n] ? "wet" : "dry")}"));
        string close = start == null ? "" : string.Join(",", graph.PathNodes.Where(node => node != start && Vector3.Distance(node.position, start.position) < 2.5f).Select(node => $"{node.index}:{ground.Land[node.index]}:{Vector3.Distance(node.position, start.position):0.0}:{node.neighbourNodeIndexes.Count}"));
        return $"[links {links}; close {close}; {land(a)} {land(start)} -> {land(b)} {land(end)}; lands {ground.Land.Distinct().Count()}; wet near {wetNear}; at {from}]";
    }

    /// <summary>The node nearest a point, or, when that one is wet, the nearest dry one.</summary>
    private static PathNode? DryNear(Pathfinding graph, Ground ground, Vector3 point)
    {
        if (ground.Near.TryGetValue(point, out PathNode? known))
            return known;
        PathNode? found = graph.GetClosestNode(point) is not { } nearest || !ground.Wet[nearest.index] ? graph.GetClosestNode(point)
            : graph.PathNodes.Where(node => !ground.Wet[node.index]).MinBy(node => Vector3.Distance(node.position, point)) ?? nearest;
        return ground.Near[point] = found;
    }

    private static bool[] Wet(Pathfinding graph) => GroundOf(graph).Wet;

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

        // A link is measured in its own node's frame, so it can lead one way only; a stretch of land joins both ends.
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

        Ground ground = new(Time.Now, wet, land);
        grounds.AddOrUpdate(graph, ground);
        return ground;
    }

    /// <summary>The node positions from the one nearest a point to the one nearest another; empty where none leads.</summary>
    public static List<Vector3> Between(Pathfinding graph, Vector3 from, Vector3 to, IReadOnlyList<Vector3> avoid, float berth)
    {
        PathNode? start = graph.GetClosestNode(from), end = graph.GetClosestNode(to);
        if (start == null || end == null)
            return [];

        PathNode[] nodes = graph.PathNodes;
        bool[] wet = Wet(graph);
        bool near(PathNode node) => avoid.Any(point => Vector3.Distance(point, node.position) < berth);
        Dictionary<int, float> cost = new() { [start.index] = 0 };
        Dictionary<int, int> cameFrom = [];
        PriorityQueue<int, float> open = new();
        open.Enqueue(start.index, Vector3.Distance(start.position, end.position));
        while (open.TryDequeue(out int index, out _) && index != end.index)
        {
            PathNode node = nodes[index];
            foreach (int next in node.neighbourNodeIndexes)
            {
                PathNode neighbour = nodes[next];
                bool dangerous = wet[next];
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
