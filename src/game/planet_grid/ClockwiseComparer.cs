namespace Zandora.Game;

/// <summary>Orders points clockwise around an origin as seen from above; of two in one direction, the nearer first.</summary>
public class ClockwiseComparer(Vector3 origin) : IComparer<Vector3>
{
    public Vector3 mOrigin = origin;

    public int Compare(Vector3 first, Vector3 second)
    {
        if (first.IsNear(second))
            return 0;
        (Vector3 a, Vector3 b) = (first - mOrigin, second - mOrigin);
        return (MathF.Atan2(a.X, a.Z), a.LengthSquared()).CompareTo((MathF.Atan2(b.X, b.Z), b.LengthSquared()));
    }
}

/// <summary>The same order for points in a plane.</summary>
public class ClockwiseComparer2D(Vector2 origin) : IComparer<Vector2>
{
    public Vector2 mOrigin = origin;

    public int Compare(Vector2 first, Vector2 second) => new ClockwiseComparer(Flat(mOrigin)).Compare(Flat(first), Flat(second));

    private static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
}
