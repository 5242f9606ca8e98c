namespace Zandora.Game;

/// <summary>Finds the ground under a capsule with a sphere cast, and remembers the last contact.</summary>
/// <param name="maxHits">How many of the nearest colliders are considered.</param>
public class GroundProbe(int maxHits = 3)
{
    private readonly RayHit[] groundHits = new RayHit[maxHits];
    private RayHit groundHit;
    private int hitCount;

    public bool Grounded { get; private set; }

    /// <summary>The highest contact, on which the body stands.</summary>
    public RayHit GroundHit => groundHit;

    /// <summary>The tile of the nearest contact, if that is part of one.</summary>
    public GroundTile? GroundTile { get; private set; }

    /// <summary>The collider of the nearest contact; only there while grounded.</summary>
    public Collider? GroundCollider { get; private set; }

    /// <summary>The collider whose layer says what kind of ground this is; only meaningful while grounded.</summary>
    public Collider Surface => GroundTile != null ? GroundTile.surfaceMeshCollider : groundHit.Collider;

    public void Reset()
    {
        groundHit = default;
        Grounded = false;
        hitCount = 0;
        GroundTile = null;
        GroundCollider = null;
    }

    /// <summary>Probes like <see cref="Cast"/>, but keeps the last contact over ground outside the visible layers.</summary>
    public void CastForVisible(CapsuleCollider capsule, MovementData data, Vector3 normal, LayerMask mask, LayerMask visible)
    {
        var last = (groundHit, Grounded, GroundTile, GroundCollider);
        groundHit = default;
        Cast(capsule, data, normal, mask);
        if (Grounded && !visible.Contains(Surface.SceneObject.Layer))
        {
            (groundHit, Grounded, GroundTile, GroundCollider) = last;
        }
    }

    public void Cast(CapsuleCollider capsule, MovementData data, Vector3 normal, LayerMask mask)
    {
        var body = capsule.Transform;
        var origin = body.TransformPoint(capsule.Center);
        var reach = (capsule.Height * 0.5f) + data.groundCheckLength;
        var count = Physics.SphereCastAll(origin, capsule.Radius + data.groundCheckRadius, -normal, groundHits, reach, mask);
        hitCount = count;
        var ground = count > 0 ? ChooseContact(groundHits.AsSpan(0, count), body, origin, normal) : null;
        Grounded = ground != null;
        GroundCollider = ground;
        GroundTile = ground != null ? ground.GetInParents<GroundTile>() : null;
    }

    /// <summary>Whether the last cast met ground and nothing but what belongs to this owner.</summary>
    public bool MetOnly<T>(T owner) where T : Component
    {
        if (!Grounded)
        {
            return false;
        }

        foreach (var hit in groundHits.AsSpan(0, hitCount))
        {
            if (hit.Collider.GetInParents<T>() != owner)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far from the planet's centre the body stands.</summary>
    public float StandingRadius(Planet planet, Vector3 bodyPosition)
    {
        // A cast that began inside the ground reports no point, so the body keeps its height.
        var point = groundHit.Point == Vector3.Zero ? bodyPosition : groundHit.Point;
        return planet.GetDirection(point).Length();
    }

    /// <summary>Takes the highest hit as the contact and returns the collider of the nearest.</summary>
    private Collider? ChooseContact(ReadOnlySpan<RayHit> hits, Transform body, Vector3 origin, Vector3 normal)
    {
        var ground = groundHit.Collider;
        var highest = float.MinValue;
        var nearest = float.MaxValue;
        foreach (var hit in hits)
        {
            if (hit.Point == Vector3.Zero && !LiesBeside(hit.Collider, origin, normal))
            {
                continue;
            }

            var height = body.InverseTransformPoint(hit.Point).Y;
            if (height > highest)
            {
                highest = height;
                groundHit = hit;
            }

            var distanceSqr = Vector3.DistanceSquared(hit.Point, origin);
            if (distanceSqr < nearest)
            {
                nearest = distanceSqr;
                ground = hit.Collider;
            }
        }

        return ground;
    }

    /// <summary>Confirms a collider that the sphere began inside with a level ray at that collider alone.</summary>
    private static bool LiesBeside(Collider other, Vector3 origin, Vector3 normal)
    {
        var offset = Vector3.ProjectOnPlane(other.Transform.Position - origin, normal);
        var direction = offset.Normalized;
        return direction == Vector3.Zero || Physics.Raycast(other, origin, direction, out _, offset.Length());
    }
}
