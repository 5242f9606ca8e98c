using System.Runtime.CompilerServices;

namespace Zandora.Playtest;

/// <summary>
/// Ways over a level's tiles for a level without a path graph: from tile to tile across safe ground, up no more than
/// a step at a time. Water, poison, lava and drops that kill are kept off; walls have no ground to stand on.
/// </summary>
public static class TileRoutes
{
    /// <summary>The highest rise that a walker takes in its stride.</summary>
    internal const float Stride = 0.5f;

    private static readonly HashSet<int> Unsafe = [Layers.Water, Layers.Poison, Layers.Death, Layers.Lava, Layers.Underwater];

    /// <summary>
    /// The centres of the tiles from the one under a point to the one under another, both left out; null where no
    /// such way exists. A way to walk, for which points to avoid are given, keeps off the tiles under them and off
    /// tiles whose middle a wall fills where it can; without them the answer only says whether any way leads there.
    /// </summary>
    public static List<Vector3>? Between(Level level, Vector3 from, Vector3 to, IEnumerable<Vector3>? avoid = null)
    {
        GroundTile? start = Underfoot(level, from), end = Underfoot(level, to);
        if (start == null || end == null)
            return null;
        // Water is no way to walk, even to a point on the same tile.
        if (start == end)
            return Dangerous(start) ? null : [];
        if (avoid == null)
            return Search(level, start, end, [], walls: false);

        HashSet<GroundTile> kept = [.. avoid.Select(point => Nearest(level, point)!)];
        kept.Remove(start);
        kept.Remove(end);
        return (kept.Count > 0 ? Search(level, start, end, kept, walls: true) : null)
            ?? Search(level, start, end, [], walls: true) ?? Search(level, start, end, [], walls: false);
    }

    private static List<Vector3>? Search(Level level, GroundTile start, GroundTile end, HashSet<GroundTile> kept, bool walls)
    {
        Dictionary<GroundTile, GroundTile?> cameFrom = new() { [start] = null };
        Queue<GroundTile> open = new([start]);
        while (open.TryDequeue(out GroundTile? tile) && tile != end)
        {
            foreach (GroundTile next in tile.neighbourGroundTiles.Concat(tile.customNeighbourGroundTiles))
            {
                if (!cameFrom.ContainsKey(next) && (next == end
                    || (!kept.Contains(next) && Walkable(level, tile, next) && !(walls && Walled(level, next)))))
                {
                    cameFrom[next] = tile;
                    open.Enqueue(next);
                }
            }
        }

        if (!cameFrom.ContainsKey(end))
            return null;

        List<Vector3> way = [];
        for (GroundTile? tile = cameFrom[end]; tile != null && tile != start; tile = cameFrom[tile])
            way.Add(tile.Transform.Position);
        way.Reverse();
        return way;
    }

    /// <summary>The centres of the tiles that a walk from a point leads to, within a distance of it; its own among them.</summary>
    public static List<Vector3> Around(Level level, Vector3 from, float within)
    {
        if (Underfoot(level, from) is not { } start)
            return [from];
        HashSet<GroundTile> found = [start];
        Queue<GroundTile> open = new([start]);
        while (open.TryDequeue(out GroundTile? tile))
        {
            foreach (GroundTile next in tile.neighbourGroundTiles.Concat(tile.customNeighbourGroundTiles))
            {
                if (!found.Contains(next) && Walkable(level, tile, next) && !Walled(level, next)
                    && Vector3.Distance(next.Transform.Position, from) < within)
                {
                    found.Add(next);
                    open.Enqueue(next);
                }
            }
        }

        return [.. found.Select(tile => tile.Transform.Position)];
    }

    /// <summary>The centre of the safe tile nearest a point, such as the quay beside a berth; or the point itself.</summary>
    public static Vector3 Landing(Level level, Vector3 point) =>
        level.GroundTiles.Where(tile => !Dangerous(tile))
            .MinBy(tile => Vector3.DistanceSquared(level.Planet.GetNormal(tile.Transform.Position), level.Planet.GetNormal(point)))
            ?.Transform.Position ?? point;

    /// <summary>Whether the ground under a point is safe to stand on: neither water, poison, lava nor a fall.</summary>
    public static bool Safe(Level level, Vector3 point) => Footing(level, point) != null;

    /// <summary>How far from the planet's centre the safe ground under a point lies; null where it is not safe.</summary>
    public static float? Footing(Level level, Vector3 point)
    {
        Vector3 up = level.Planet.GetNormal(point);
        return Physics.Raycast(point + up * 3, -up, out RayHit hit, 8, AssetManager.I.assetData.Layers.ground, hitTriggers: false)
            && !Unsafe.Contains(hit.Collider.SceneObject.Layer) ? level.Planet.GetDirection(hit.Point).Length() : null;
    }

    /// <summary>
    /// The nearest point within a few strides where a swimmer can climb out: safe ground no more than a step above
    /// where it swims. Of those equally near, the one nearest the goal.
    /// </summary>
    public static Vector3? Shore(Level level, Vector3 swimmer, Vector3 goal)
    {
        Vector3 up = level.Planet.GetNormal(swimmer);
        Vector3 forward = Vector3.ProjectOnPlane(goal - swimmer, up).Normalized;
        if (forward == Vector3.Zero)
            forward = Vector3.ProjectOnPlane(Vector3.Forward, up).Normalized;
        float here = level.Planet.GetDirection(swimmer).Length();
        foreach (float reach in (float[])[1.5f, 3, 4.5f, 6, 8])
        {
            Vector3? best = Enumerable.Range(0, 12)
                .Select(turn => swimmer + Quaternion.AngleAxis(turn * 30, up) * forward * reach)
                .Where(point => Footing(level, point) is { } ground && ground - here <= Stride + 0.3f)
                .OrderBy(point => Vector3.Distance(point, goal))
                .Select(point => (Vector3?)point)
                .FirstOrDefault();
            if (best != null)
                return best;
        }

        return null;
    }

    /// <summary>
    /// Whether a tile's ground is water, poison, lava or a fall, or no ground at all; land that a construction has yet
    /// to raise is still the water that it will cover.
    /// </summary>
    public static bool Dangerous(GroundTile tile) =>
        tile.surfaceMeshCollider == null || !tile.SceneObject.ActiveInHierarchy
        || Unsafe.Contains(tile.surfaceMeshCollider.SceneObject.Layer);

    /// <summary>How long what was found standing on a tile holds: buildings rise as the player builds.</summary>
    private const float WallLifetime = 10;

    private static readonly ConditionalWeakTable<GroundTile, StrongBox<(float Time, bool Walled)>> walled = [];

    private static readonly List<Collider> Found = [];

    /// <summary>
    /// Whether something solid stands over the middle of a tile, such as a building's walls or a landmark, so that a
    /// walk to its centre is stopped short; nodes, which the tool clears, do not count.
    /// </summary>
    private static bool Walled(Level level, GroundTile tile)
    {
        StrongBox<(float Time, bool Walled)> known = walled.GetValue(tile, static _ => new((float.NegativeInfinity, false)));
        if (Time.Now - known.Value.Time < WallLifetime)
            return known.Value.Walled;
        bool wall = Solid(level, tile.Transform.Position, 0.7f);
        known.Value = (Time.Now, wall);
        return wall;
    }

    /// <summary>Whether something solid that stops a walker, such as a wall, stands within a distance of a point.</summary>
    public static bool Solid(Level level, Vector3 point, float radius)
    {
        Physics.OverlapSphere(point + level.Planet.GetNormal(point), radius, Found, 1 << Layers.Default, hitTriggers: false);
        return Found.Exists(collider => collider.GetInParents<Pawn>() == null && collider.GetInParents<Mountable>() == null);
    }

    private static bool Walkable(Level level, GroundTile from, GroundTile to) =>
        !Dangerous(to) && Height(level, to) - Height(level, from) <= Stride;

    internal static float Height(Level level, GroundTile tile) => level.Planet.GetDirection(tile.Transform.Position).Length();

    /// <summary>
    /// The tile that a point stands on: the one whose middle lies nearest, unless that is water and the ground under
    /// the point is dry, as at the foot of a bank that overhangs the water's tile; then the dry tile that holds it.
    /// </summary>
    private static GroundTile? Underfoot(Level level, Vector3 point)
    {
        GroundTile? tile = Nearest(level, point);
        if (tile == null || !Dangerous(tile))
            return tile;
        Vector3 up = level.Planet.GetNormal(point);
        return Physics.Raycast(point + up * 3, -up, out RayHit hit, 8, AssetManager.I.assetData.Layers.ground, hitTriggers: false)
            && !Unsafe.Contains(hit.Collider.SceneObject.Layer) && hit.Collider.GetInParents<GroundTile>() is { } ground && !Dangerous(ground)
                ? ground : tile;
    }

    internal static GroundTile? Nearest(Level level, Vector3 point) =>
        level.GroundTiles.MinBy(tile => Vector3.DistanceSquared(level.Planet.GetNormal(tile.Transform.Position), level.Planet.GetNormal(point)));
}
