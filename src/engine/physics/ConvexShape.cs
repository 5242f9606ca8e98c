using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zandora.Engine;

/// <summary>
/// The hull of a few world-space points, rounded by a radius. One point is a sphere, two a capsule, eight a box,
/// so a single set of tests serves every pair of colliders.
/// </summary>
internal sealed class ConvexShape
{
    private Vector3[] points = new Vector3[2];
    private int count;

    public float Radius { get; private set; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public Vector3 Center => (Min + Max) * 0.5f;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    /// <summary>Half the shortest side of the bounds.</summary>
    public float Thickness => 0.5f * MathF.Min(Max.X - Min.X, MathF.Min(Max.Y - Min.Y, Max.Z - Min.Z));

    public void Reset(float radius)
    {
        count = 0;
        Radius = radius;
        Min = new Vector3(float.MaxValue);
        Max = new Vector3(float.MinValue);
    }

    public void Add(Vector3 point)
    {
        if (count == points.Length)
        {
            Array.Resize(ref points, count * 2);
        }

        points[count++] = point;
        Min = Vector3.Min(Min, point - new Vector3(Radius));
        Max = Vector3.Max(Max, point + new Vector3(Radius));
    }

    public void Add(ReadOnlySpan<Vector3> more)
    {
        foreach (var point in more)
        {
            Add(point);
        }
    }

    public void SetSphere(Vector3 center, float radius)
    {
        Reset(radius);
        Add(center);
    }

    public void CopyFrom(ConvexShape other)
    {
        Reset(other.Radius);
        Add(other.Points);
    }

    public void Translate(Vector3 offset)
    {
        for (int i = 0; i < count; i++)
        {
            points[i] += offset;
        }

        Min += offset;
        Max += offset;
    }

    public bool BoundsTouch(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    /// <summary>The shape as the narrow phase sees it, with or without its rounding.</summary>
    public Support AsSupport(bool rounded) => new(this, rounded ? Radius : 0);

    /// <summary>Gives the point of a shape that lies farthest in a direction.</summary>
    internal readonly struct Support(ConvexShape shape, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 along = direction;
            var points = shape.Points;
            var best = points[0];
            float reach = Vector3.Dot(best, along);
            for (int i = 1; i < points.Length; i++)
            {
                float candidate = Vector3.Dot(points[i], along);
                if (candidate > reach)
                {
                    reach = candidate;
                    best = points[i];
                }
            }

            result = radius > 0 ? best + along.Normalized * radius : best;
        }

        public void GetCenter(out JVector point)
        {
            var sum = Vector3.Zero;
            foreach (var corner in shape.Points)
            {
                sum += corner;
            }

            point = sum / shape.count;
        }
    }
}
