/*
 * Changes, converts and blends vectors, returning new values and leaving the inputs as they were.
 * The clamped blends limit their factor and pass it to the unclamped versions, and the inverse
 * blend clamps the unclamped result. Blending along a list picks two neighbouring points and
 * interpolates between them. The NaN constants serve as markers that the NaN checks can recognise.
 */
namespace Zandora.Game;

/// <summary>Single-axis changes, conversions and interpolations of vectors.</summary>
public static class VectorExt
{
    /// <summary>Marks a missing position.</summary>
    public static readonly Vector3 NaN3 = new(float.NaN);

    /// <summary>
    /// Test for this marker with IsAnyNaN and not with ==, because NaN does not equal itself.
    /// </summary>
    public static readonly Vector2 NaN2 = new(float.NaN);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 AddX(this Vector3 v, float x) => v with { X = v.X + x };

    public static Vector3 AddY(this Vector3 v, float y) => v with { Y = v.Y + y };

    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };

    public static Vector2 AddY(this Vector2 v, float y) => v with { Y = v.Y + y };

    /// <summary>
    /// Drops the height, so the way back through ToVector3_AsXZ needs it as an argument.
    /// </summary>
    public static Vector2 ToVector2_FromXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 ToVector3_AsXZ(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 Scaled(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 Scaled(this Vector2 a, Vector2 b) => a * b;

    /// <summary>
    /// Compares signed values, not sizes: (-5, 1, 2) gives 2.
    /// </summary>
    public static float Max(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    /// <summary>
    /// Each axis has its own factor, limited to 0 to 1 separately, so one axis can finish while
    /// another is still moving.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, Vector3 t) =>
        LerpUnclamped(a, b, Vector3.Clamp(t, Vector3.Zero, Vector3.One));

    public static Vector2 Lerp(Vector2 a, Vector2 b, Vector2 t) =>
        LerpUnclamped(a, b, Vector2.Clamp(t, Vector2.Zero, Vector2.One));

    /// <summary>
    /// Factors outside 0 to 1 go past the ends: from 0 to 10 with 1.5 gives 15 on that axis.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, Vector3 t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, Vector2 t) => a + (b - a) * t;

    /// <summary>Where the value falls along the line from a (0) to b (1).</summary>
    public static float InverseLerpUnclamped(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();

    /// <summary>
    /// Values before a give 0 and values beyond b give 1. An offset sideways from the line does not
    /// change the result.
    /// </summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Maths.Clamp01(InverseLerpUnclamped(a, b, value));

    /// <summary>A point along the list. Each point gets an equal share of t, so the last share rests on the last point.</summary>
    public static Vector3 LerpMultiple(IReadOnlyList<Vector3>? points, float t)
    {
        if (points == null || points.Count == 0)
        {
            throw new ArgumentException("Vectors input must have at least one value");
        }

        // With three points, t = 0.5 gives 1.5, which is halfway between the second and the third
        // point. From t = 2/3 on, both ends are the third point and the result stays there.
        float along = Maths.Clamp01(t) * points.Count;
        // At t = 1 the product equals the number of points, one past the last index, so it has to
        // be limited.
        int from = Math.Min((int)along, points.Count - 1);
        return Maths.Lerp(points[from], points[Math.Min(from + 1, points.Count - 1)], along - from);
    }

    public static bool IsAnyNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    public static bool IsAnyNaN(this Vector2 v) => float.IsNaN(v.X) || float.IsNaN(v.Y);

    /// <summary>
    /// Checks for both positive and negative infinity; NaN is not infinite and needs IsAnyNaN.
    /// </summary>
    public static bool IsAnyInfinite(this Vector3 v) => float.IsInfinity(v.X) || float.IsInfinity(v.Y) || float.IsInfinity(v.Z);

    public static bool IsAnyInfinite(this Vector2 v) => float.IsInfinity(v.X) || float.IsInfinity(v.Y);
}
