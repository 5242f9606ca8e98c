namespace Zandora.Engine;

/// <summary>An endless plane; distances are positive on the side its normal points to.</summary>
public readonly struct Plane3(Vector3 normal, Vector3 point)
{
    public Vector3 Normal { get; } = normal.Normalized;

    public float DistanceTo(Vector3 position) => Vector3.Dot(Normal, position - point);

    public bool Raycast(Ray ray, out float distance)
    {
        float approach = Vector3.Dot(ray.Direction, Normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : -DistanceTo(ray.Origin) / approach;
        return distance > 0;
    }
}
