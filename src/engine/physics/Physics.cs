namespace Zandora.Engine;

/// <summary>Casts and overlaps against the colliders of the scene, and the rules of what collides with what.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>No cast goes farther than this, whatever it asks for.</summary>
    public const float MaxDistance = 10000;

    private static readonly List<Collider> Nearby = [];
    private static readonly ConvexShape Probe = new();

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Sets whether colliders of two layers block and trigger each other. At launch all do.</summary>
    public static void SetLayerCollision(int a, int b, bool collide) => World.SetLayerCollision(a, b, collide);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignored?.Remove(b);
        b.Ignored?.Remove(a);
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
    }

    /// <summary>The first collider along a ray. A ray does not see a collider that it starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance = MaxDistance,
        int mask = AllLayers, bool hitTriggers = true) => SphereCast(origin, 0, direction, out hit, distance, mask, hitTriggers);

    /// <summary>Where a ray meets one collider, whatever else lies in the way. It does not see the collider if it starts in it.</summary>
    public static bool Raycast(Collider collider, Vector3 origin, Vector3 direction, out RayHit hit, float distance = MaxDistance)
    {
        hit = default;
        direction = direction.Normalized;
        return collider.IsLive && direction != Vector3.Zero
            && Cast(collider, origin, 0, direction, MathF.Min(distance, MaxDistance), out hit, false);
    }

    /// <summary>Fills the buffer with the nearest colliders along a ray, nearest first, and returns how many.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance = MaxDistance,
        int mask = AllLayers, bool hitTriggers = true) => CastAll(origin, 0, direction, hits, distance, mask, hitTriggers, false);

    /// <summary>The first collider that a moving sphere runs into, leaving out those that it starts in.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance = MaxDistance,
        int mask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        return CastAll(origin, radius, direction, new Span<RayHit>(ref hit), distance, mask, hitTriggers, false) > 0;
    }

    /// <summary>Like <see cref="RaycastAll"/> for a sphere. Colliders that it starts in come first, with a zero point.</summary>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits,
        float distance = MaxDistance, int mask = AllLayers, bool hitTriggers = true) =>
        CastAll(origin, radius, direction, hits, distance, mask, hitTriggers, true);

    /// <summary>Replaces the list's content with the colliders that touch a sphere, oldest first, and returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int mask = AllLayers,
        bool hitTriggers = true)
    {
        results.Clear();
        Probe.SetSphere(center, radius);
        World.Broadphase.Find(new BoxRegion(Probe), mask, hitTriggers, Nearby);
        foreach (var collider in Nearby)
        {
            if (ShapeTests.Overlap(Probe, collider.Shape))
            {
                results.Add(collider);
            }
        }

        return results.Count;
    }

    internal static void UpdateMouse()
    {
        if (World.Contacts.HasMouseListeners)
        {
            World.Mouse.Update();
        }
    }

    [OnLaunch]
    private static void Reset()
    {
        World = new PhysicsWorld();
        Nearby.Clear();
    }

    private static int CastAll(Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits, float distance, int mask,
        bool hitTriggers, bool hitFromInside)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero || hits.IsEmpty)
        {
            return 0;
        }

        distance = MathF.Min(distance, MaxDistance);
        World.Broadphase.Find(new CastRegion(origin, radius, direction, distance), mask, hitTriggers, Nearby);
        int count = 0;
        foreach (var collider in Nearby)
        {
            float limit = count == hits.Length ? hits[^1].Distance : distance;
            if (Cast(collider, origin, radius, direction, limit, out var hit, hitFromInside))
            {
                count = InsertByDistance(hits, count, hit);
            }
        }

        return count;
    }

    private static bool Cast(Collider collider, Vector3 origin, float radius, Vector3 direction, float distance, out RayHit hit,
        bool hitFromInside)
    {
        hit = default;
        Probe.SetSphere(origin, radius);
        if (!ShapeTests.Cast(Probe, direction, distance, collider.Shape, out var contact, out float travelled)
            || (!hitFromInside && travelled == 0 && contact.Point == Vector3.Zero))
        {
            return false;
        }

        hit = new RayHit(collider, contact.Point, contact.Normal, travelled);
        return true;
    }

    private static int InsertByDistance(Span<RayHit> hits, int count, RayHit hit)
    {
        int at = count;
        for (; at > 0 && hits[at - 1].Distance > hit.Distance; at--)
        {
            if (at < hits.Length)
            {
                hits[at] = hits[at - 1];
            }
        }

        if (at < hits.Length)
        {
            hits[at] = hit;
        }

        return Math.Min(count + 1, hits.Length);
    }
}
