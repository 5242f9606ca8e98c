/*
 * Models the capsule as two end points rounded by a radius, both following the transform's scale.
 */
namespace Zandora.Engine;

/// <summary>An upright capsule along the local y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => field = Reshape(value); }

    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height { get; set => field = Reshape(value); } = 2;

    private protected override void BuildShape(ConvexShape shape, in Matrix4x4 localToWorld)
    {
        // The larger sideways scale counts, because the cross-section must stay round.
        float radius = Radius * MathF.Max(ScaleAlong(Vector3.UnitX, localToWorld), ScaleAlong(Vector3.UnitZ, localToWorld));
        var axis = Vector3.TransformNormal(Vector3.UnitY, localToWorld);
        // Unscaled, height 2 and radius 0.5 put the points 0.5 from the centre; a height below the
        // diameter gives 0, a sphere.
        var toEnd = axis.Normalized * MathF.Max(0, Height * 0.5f * axis.Length() - radius);
        var center = Vector3.Transform(Center, localToWorld);
        shape.Reset(radius);
        shape.Add(center - toEnd);
        shape.Add(center + toEnd);
    }
}
