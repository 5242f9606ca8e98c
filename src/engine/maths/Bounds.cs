/*
 * Stores a box as centre and size, works out its corners on each read, and builds one from two
 * corners or a set of points.
 */
namespace Zandora.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Without points there is no first corner to start from, so the box is empty and at the
        // origin.
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = min;
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }
}
