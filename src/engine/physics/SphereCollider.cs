namespace Zandora.Engine;

/// <summary>A ball. It stays round under an uneven scale, taking the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => field = Reshape(value); }

    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    private protected override void BuildShape(ConvexShape shape, in Matrix4x4 localToWorld)
    {
        float scale = MathF.Max(ScaleAlong(Vector3.UnitX, localToWorld),
            MathF.Max(ScaleAlong(Vector3.UnitY, localToWorld), ScaleAlong(Vector3.UnitZ, localToWorld)));
        shape.SetSphere(Vector3.Transform(Center, localToWorld), Radius * scale);
    }
}
