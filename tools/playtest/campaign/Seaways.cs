using static Zandora.Playtest.TileRoutes;

namespace Zandora.Playtest;

/// <summary>
/// Ways for a raft over a level's tiles: across open water and reefs, round sea stacks and skerries and off poisoned
/// water, to the shore tile nearest a point on land.
/// </summary>
public static class Seaways
{
    /// <summary>How much room a raft's hull takes on each side of its way.</summary>
    private const float Beam = 1.4f;

    private static readonly HashSet<int> Afloat = [Layers.Water, Layers.Underwater];

    private static readonly List<Collider> Found = [];

    /// <summary>A way over water: the centres of the tiles to pass, and the shore tile to run up onto at the end.</summary>
    public sealed record Voyage(List<Vector3> Way, GroundTile Shore);

    /// <summary>The way from a raft to the shore tile nearest a point on land, from which land leads to it; null if none.</summary>
    public static Voyage? Plan(Level level, Vector3 from, Vector3 target)
    {
        GroundTile? start = Nearest(level, from), end = Nearest(level, target);
        if (start == null || end == null)
            return null;
        HashSet<GroundTile> island = LandLeadingTo(end);

        Dictionary<GroundTile, GroundTile?> cameFrom = [];
        Queue<GroundTile> open = [];
        if (Navigable(start))
            (cameFrom[start], open) = (null, new([start]));
        else
        {
            foreach (GroundTile next in Neighbours(start).Where(Navigable))
            {
                cameFrom[next] = null;
                open.Enqueue(next);
            }
        }

        // Every water tile the raft can reach, and which way; then the shore beside one of them that lies nearest.
        while (open.TryDequeue(out GroundTile? tile))
        {
            foreach (GroundTile next in Neighbours(tile))
            {
                if (!cameFrom.ContainsKey(next) && Navigable(next))
                {
                    cameFrom[next] = tile;
                    open.Enqueue(next);
                }
            }
        }

        (GroundTile Shore, GroundTile Water)? best = null;
        float bestScore = float.MaxValue;
        foreach (GroundTile shore in island.Where(tile => tile != start))
        {
            // The player steps from the deck onto the shore, no higher than a stride.
            foreach (GroundTile water in Neighbours(shore).Where(cameFrom.ContainsKey).Where(water => Height(level, shore) - Height(level, water) <= Stride))
            {
                float score = Distance(level, shore.Transform.Position, target) + Steps(cameFrom, water) * 0.05f
                    + (Guarded(level, shore) ? 30 : 0) + (Marked(level, shore) ? 20 : 0) + (Cluttered(level, shore) ? 10 : 0)
                    + (Barred(level, water, shore) ? 15 : 0);
                if (score < bestScore)
                    (best, bestScore) = ((shore, water), score);
            }
        }

        if (best is not { } chosen)
            return null;
        List<Vector3> way = [];
        for (GroundTile? tile = chosen.Water; tile != null; tile = cameFrom[tile])
            way.Add(tile.Transform.Position);
        way.Reverse();
        return new(way, chosen.Shore);
    }

    /// <summary>
    /// The way from a raft to the water tile nearest a point out at sea, such as a node on a reef that no shore
    /// touches; null if no water the raft reaches comes within a few steps of it.
    /// </summary>
    public static List<Vector3>? Towards(Level level, Vector3 from, Vector3 point, float within = 4)
    {
        if (Nearest(level, from) is not { } start)
            return null;
        Dictionary<GroundTile, GroundTile?> cameFrom = [];
        Queue<GroundTile> open = [];
        foreach (GroundTile first in Navigable(start) ? [start] : Neighbours(start).Where(Navigable))
        {
            cameFrom[first] = null;
            open.Enqueue(first);
        }

        while (open.TryDequeue(out GroundTile? tile))
        {
            foreach (GroundTile next in Neighbours(tile).Where(next => !cameFrom.ContainsKey(next) && Navigable(next)))
            {
                cameFrom[next] = tile;
                open.Enqueue(next);
            }
        }

        if (cameFrom.Keys.MinBy(tile => Distance(level, tile.Transform.Position, point)) is not { } end
            || Distance(level, end.Transform.Position, point) > within)
            return null;
        List<Vector3> way = [];
        for (GroundTile? tile = end; tile != null; tile = cameFrom[tile])
            way.Add(tile.Transform.Position);
        way.Reverse();
        return way;
    }

    /// <summary>
    /// Whether the raft can go straight from where it is to the waypoint after the first: all over water, with
    /// room for the hull, so that the first can be skipped.
    /// </summary>
    public static bool Clear(Level level, Vector3 from, List<Vector3> way, int index)
    {
        if (way.Count <= index)
            return false;
        Vector3 to = way[index];
        float length = Vector3.Distance(from, to);
        Vector3 up = level.Planet.GetNormal(from);
        Vector3 side = Vector3.Cross(up, (to - from).Normalized).Normalized * Beam;
        for (float along = 0; along <= length; along += 0.8f)
        {
            Vector3 point = Vector3.Lerp(from, to, along / length);
            if (!Water(level, point) || !Water(level, point + side) || !Water(level, point - side) || Obstructed(level, point))
                return false;
        }

        return true;
    }

    /// <summary>The dry tile nearest a point, among the tile under it and that tile's neighbours.</summary>
    public static GroundTile? LandNear(Level level, Vector3 point) => Nearest(level, point) is { } tile
        ? ((GroundTile[])[tile, .. Neighbours(tile)]).Where(each => !Dangerous(each))
            .OrderBy(each => Vector3.Distance(each.Transform.Position, point)).FirstOrDefault()
        : null;

    /// <summary>
    /// The dry tiles beside a raft to board it from, best first: those that the player can walk to, away from markers
    /// and portals before the others, and the nearer the raft the better.
    /// </summary>
    public static GroundTile[] Berths(Level level, Vector3 raft, Func<Vector3, bool> reachable) => Nearest(level, raft) is { } tile
        ? [.. ((GroundTile[])[tile, .. Neighbours(tile)]).Where(each => !Dangerous(each) && reachable(each.Transform.Position))
            .OrderBy(each => (Marked(level, each) ? 2 : 0) + (Cluttered(level, each) ? 1 : 0))
            .ThenBy(each => Vector3.Distance(each.Transform.Position, raft))]
        : [];

    /// <summary>
    /// Whether a raft can sail over a tile: water or reef, or land that a construction has yet to raise out of the
    /// water, and nothing standing on it.
    /// </summary>
    public static bool Navigable(GroundTile tile) =>
        tile.surfaceMeshCollider != null && (Afloat.Contains(tile.surfaceMeshCollider.SceneObject.Layer) || !tile.SceneObject.ActiveInHierarchy)
        && !Obstructed(LevelManager.I.CurrentLevel, tile.Transform.Position);

    private static bool Water(Level level, Vector3 point)
    {
        Vector3 up = level.Planet.GetNormal(point);
        return Physics.Raycast(point + up * 3, -up, out RayHit hit, 8, AssetManager.I.assetData.Layers.ground, hitTriggers: false)
            && Afloat.Contains(hit.Collider.SceneObject.Layer);
    }

    /// <summary>Whether a rock, a sea stack or anything else solid stands within a hull's reach of a point.</summary>
    private static bool Obstructed(Level level, Vector3 point)
    {
        Vector3 up = level.Planet.GetNormal(point);
        Physics.OverlapSphere(point + up, Beam, Found, 1 << Layers.Default, hitTriggers: false);
        return Found.Exists(collider => collider.GetInParents<Mountable>() == null && collider.GetInParents<Pawn>() == null);
    }

    /// <summary>
    /// Whether something solid, a wall, a gate or a wreck, stands between a water tile and the shore beside it,
    /// where a player stepping off the deck would be stopped in the water.
    /// </summary>
    private static bool Barred(Level level, GroundTile water, GroundTile shore) =>
        ((float[])[0.45f, 0.6f, 0.75f, 0.9f]).Any(along =>
            Solid(level, Vector3.Lerp(water.Transform.Position, shore.Transform.Position, along), 0.5f));

    /// <summary>Whether an enemy stands near a tile, who would set on a player stepping ashore there.</summary>
    private static bool Guarded(Level level, GroundTile tile) => level.ActivePawns.OfType<NPC>()
        .Any(npc => npc.Alive && npc.Gang != Gang.Player && Distance(level, npc.Transform.Position, tile.Transform.Position) < 8);

    /// <summary>
    /// Whether a portal or a building's marker lies on or beside a tile, which the player would step onto when coming
    /// ashore or when walking back to the raft.
    /// </summary>
    private static bool Marked(Level level, GroundTile tile) =>
        Bot.Markers(level).Any(marker => Distance(level, marker, tile.Transform.Position) < 4.5f);

    /// <summary>
    /// Whether a node stands on a tile, which the player would work at instead of touching a raft beside it: a player
    /// takes to nodes before rafts.
    /// </summary>
    private static bool Cluttered(Level level, GroundTile tile) => level.GetAllInChildren<Resource>()
        .Any(node => node.IsActiveAndEnabled && node.healthCurrent > 0 && Distance(level, node.Transform.Position, tile.Transform.Position) < 3.5f);

    /// <summary>The dry tiles from which a walk leads to this one, up no more than a step at a time.</summary>
    private static HashSet<GroundTile> LandLeadingTo(GroundTile end)
    {
        Level level = LevelManager.I.CurrentLevel;
        HashSet<GroundTile> found = [end];
        Queue<GroundTile> open = new([end]);
        while (open.TryDequeue(out GroundTile? tile))
        {
            foreach (GroundTile before in Neighbours(tile))
            {
                if (!found.Contains(before) && !Dangerous(before) && Height(level, tile) - Height(level, before) <= Stride)
                {
                    found.Add(before);
                    open.Enqueue(before);
                }
            }
        }

        return found;
    }

    private static int Steps(Dictionary<GroundTile, GroundTile?> cameFrom, GroundTile tile)
    {
        int steps = 0;
        for (GroundTile? each = cameFrom[tile]; each != null; each = cameFrom[each])
            steps++;
        return steps;
    }

    private static IEnumerable<GroundTile> Neighbours(GroundTile tile) =>
        tile.neighbourGroundTiles.Concat(tile.customNeighbourGroundTiles);

    private static float Distance(Level level, Vector3 a, Vector3 b) =>
        Vector3.Distance(level.Planet.GetNormal(a), level.Planet.GetNormal(b)) * level.Planet.Radius;
}
