namespace Zandora.Engine;

/// <summary>A part of space that can be quickly tested against a box.</summary>
internal interface IRegion
{
    bool Touches(Vector3 min, Vector3 max);
}

/// <summary>The bounds of a shape, with a margin.</summary>
internal readonly struct BoxRegion(ConvexShape shape, float margin = 0) : IRegion
{
    private readonly Vector3 low = shape.Min - new Vector3(margin), high = shape.Max + new Vector3(margin);

    public bool Touches(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(low, max) && Vector3.LessThanOrEqualAll(min, high);
}

/// <summary>The space that a cast passes through.</summary>
internal readonly struct CastRegion(Vector3 origin, float radius, Vector3 direction, float distance) : IRegion
{
    private readonly Vector3 margin = new(radius + 0.01f);

    // The nudge keeps a cast along an axis from multiplying zero by infinity.
    private readonly Vector3 inverse = Vector3.One / (direction + new Vector3(1e-20f));

    public bool Touches(Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - margin - origin) * inverse, toMax = (max + margin - origin) * inverse;
        Vector3 enters = Vector3.MinNative(toMin, toMax), leaves = Vector3.MaxNative(toMin, toMax);
        return float.MaxNative(float.MaxNative(enters.X, enters.Y), float.MaxNative(enters.Z, 0))
            <= float.MinNative(float.MinNative(leaves.X, leaves.Y), float.MinNative(leaves.Z, distance));
    }
}
