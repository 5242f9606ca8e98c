/*
 * Calculates with numbers, angles, lines, point sets and camera visibility. Overloads narrow down
 * to one calculation each: the angle between two points becomes the angle of their difference, and
 * the degree versions convert the radian result. Rotation runs the other way, from degrees through
 * radians to a unit vector that turns the input. Segment distance relies on the clamped projection
 * onto the segment, and the camera check builds its planes first and passes them to the box test.
 * The pixel conversion also reads the current screen size, so its result changes with the window.
 */
namespace Zandora.Game;

/// <summary>Which side of the screen a pixel distance is measured against.</summary>
public enum ScreenAxisType
{
    Width,
    Height,
    Both,
}

/// <summary>Small numeric and geometric helpers. Angles are degrees unless a name says radians.</summary>
public static partial class MathExt
{
    public const float FULL_ANGLE = 360;
    public const float STRAIGHT_ANGLE = 180;

    /// <summary>
    /// Testing the lowest bit also works for negative values, where a remainder by 2 would give -1
    /// instead of 1.
    /// </summary>
    public static bool IsOdd(this int value) => (value & 1) == 1;

    public static bool IsEven(this int value) => (value & 1) == 0;

    public static bool IsInteger(this float value) => Maths.Approximately(value, MathF.Round(value));

    public static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>
    /// Only positive numbers are true; -1 gives false.
    /// </summary>
    public static bool IntToBool(int value) => value > 0;

    public static bool IsApproximatelyEqual(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    /// <summary>The n-th digit, counted from the units.</summary>
    public static int GetDigitFromInteger(int x, int n) => n <= 0 ? x % 10 : GetDigitFromInteger(x / 10, n - 1);

    /// <summary>
    /// Quadratic curve from s to e. The control point p pulls the curve but is normally not on it:
    /// at t = 0.5 the weights are 0.25 for s, 0.5 for p and 0.25 for e.
    /// </summary>
    public static Vector3 LerpBezier(Vector3 s, Vector3 e, Vector3 p, float t) =>
        (1 - t) * (1 - t) * s + 2 * (1 - t) * t * p + t * t * e;

    /// <summary>
    /// Gives fractions, not values up to 100. On a 1920 x 1080 screen, (960, 540) becomes (0.5,
    /// 0.5) with Both, but (0.5, 0.28125) with Width, because one shared divisor keeps the
    /// proportions of the vector. A screen side of zero gives 0 instead of a division by zero.
    /// </summary>
    public static Vector2 PixelToScreenPercentage(Vector2 vector, ScreenAxisType axis)
    {
        float across = axis == ScreenAxisType.Height ? Screen.Height : Screen.Width;
        float up = axis == ScreenAxisType.Width ? Screen.Width : Screen.Height;
        return new Vector2(across > 0 ? vector.X / across : 0, up > 0 ? vector.Y / up : 0);
    }

    public static float InverseLerpUnclamped(float min, float max, float value) =>
        MathF.Abs(max - min) < float.Epsilon ? min : (value - min) / (max - min);

    public static float LerpAngle(float a, float b, float t)
    {
        // Counts the full turns to take off b so that at most half a turn is left. From 350 to 10
        // the gap is 340, which gives one turn, so b becomes 370 and the path runs 20 degrees
        // forward. The result is not wrapped back and can pass 360.
        float turns = MathF.Ceiling((MathF.Abs(b - a) - STRAIGHT_ANGLE) / FULL_ANGLE);
        return Maths.Lerp(a, b - MathF.Sign(b - a) * turns * FULL_ANGLE, t);
    }

    /// <summary>Mirrors an angle above 180 before clamping it, and gives a negative result as a positive angle.</summary>
    public static float ClampAngle(float angle, float from, float to)
    {
        float clamped = Maths.Clamp(angle > STRAIGHT_ANGLE ? FULL_ANGLE - angle : angle, from, to);
        return clamped < 0 ? clamped + FULL_ANGLE : clamped;
    }

    public static float Vector2AngleInRad(Vector2 vec1, Vector2 vec2) => Vector2AngleInRad(vec2 - vec1);

    /// <summary>
    /// Measured from the positive X axis, between -PI and PI. A zero vector gives 0 because Atan2
    /// accepts it.
    /// </summary>
    public static float Vector2AngleInRad(Vector2 vec) => MathF.Atan2(vec.Y, vec.X);

    public static float Vector2AngleInDeg(Vector2 vec1, Vector2 vec2) => Vector2AngleInDeg(vec2 - vec1);

    public static float Vector2AngleInDeg(Vector2 vec) => Vector2AngleInRad(vec) * STRAIGHT_ANGLE / MathF.PI;

    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var turn = DegreeToVector2(degrees);
        // Multiplies the two vectors as complex numbers, which keeps the length because turn has
        // length 1. Turning (1, 0) by 90 gives (0, 1).
        return new Vector2(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    public static Vector2 RotateVector2(Vector2 v, float degrees) => v.Rotate(degrees);

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(float.DegreesToRadians(degree));

    /// <summary>
    /// The normal n decides which direction counts as positive, so swapping a and b or flipping n
    /// changes the sign. A dot product of exactly zero counts as positive.
    /// </summary>
    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n) =>
        Vector3.Angle(a, b) * (Vector3.Dot(n, Vector3.Cross(a, b)) < 0 ? -1 : 1);

    public static float LineDistance(Vector3 pointPos, Vector3 edge1Pos, Vector3 edge2Pos) =>
        Vector3.Distance(pointPos, NearestLinePoint(edge1Pos, edge2Pos, pointPos));

    /// <summary>
    /// The projection is done in three dimensions and Z is dropped only at the end, so depth still
    /// influences the X and Y that come back.
    /// </summary>
    public static Vector2 NearestInfiniteLinePoint(Vector3 linePosition, Vector3 lineDirection, Vector3 position)
    {
        var direction = lineDirection.Normalized;
        var nearest = linePosition + direction * Vector3.Dot(position - linePosition, direction);
        return new Vector2(nearest.X, nearest.Y);
    }

    public static Vector3 NearestLinePoint(Vector3 point1, Vector3 point2, Vector3 position)
    {
        var direction = (point2 - point1).Normalized;
        // The direction has length 1, so the dot product is a distance along the segment and can
        // be clamped to its length. For a segment from (0, 0, 0) to (4, 0, 0) and a position of
        // (5, 3, 0), the distance 5 is cut to 4 and the end point is returned.
        return point1 + direction * Maths.Clamp(Vector3.Dot(position - point1, direction), 0, Vector3.Distance(point1, point2));
    }

    public static Vector2 AverageVector(Vector2[] vectors) => vectors.Length == 0 ? Vector2.Zero : vectors.Average();

    public static Vector3 AverageVector(Vector3[] vectors) => vectors.Length == 0 ? Vector3.Zero : vectors.Average();

    public static Vector3 AveragePosition(Transform[] transforms) =>
        AverageVector(Array.ConvertAll(transforms, transform => transform.Position));

    /// <summary>Points spread evenly over the unit sphere.</summary>
    public static Vector3[] FibonacciSphere(int size)
    {
        var points = new Vector3[size];
        for (int i = 0; i < size; i++)
        {
            // The half step centres each point in its band and keeps points off the poles. With
            // size 4 the Z values are 0.75, 0.25, -0.25 and -0.75.
            double t = i + 0.5;
            var (sinPhi, cosPhi) = Math.SinCos(Math.Acos(1 - 2 * t / size));
            // Each step turns by the golden ratio of a full circle, an irrational share, so points
            // never line up in columns.
            var (sinTheta, cosTheta) = Math.SinCos((1 + Math.Sqrt(5)) * Math.PI * t);
            points[i] = new Vector3((float)(cosTheta * sinPhi), (float)(sinTheta * sinPhi), (float)cosPhi);
        }

        return points;
    }

    public static bool IsInsideFrustum(Vector3 pos, Vector3 boundSize, Camera camera) =>
        IsInsideFrustum(pos, boundSize, FrustumPlanes(camera));

    /// <summary>Whether the box reaches the inner side of every plane.</summary>
    public static bool IsInsideFrustum(Vector3 pos, Vector3 boundSize, Plane3[] planes) =>
        planes.All(plane => plane.DistanceTo(pos) >= -Vector3.Dot(Vector3.Abs(plane.Normal), boundSize / 2));

    /// <summary>
    /// Solves the quadratic for the position along point1 to point2. For a unit circle at the
    /// origin and a line from (-2, 0) to (2, 0), the positions are 0.75 and 0.25, so first is (1,
    /// 0), the hit further towards point2, and second is (-1, 0). Go by count before using the
    /// points: when a segment misses, they still hold the hits on the endless line.
    /// </summary>
    public static (int count, Vector2 first, Vector2 second) GetCircleLineIntersections(
        Vector2 center, float radius, Vector2 point1, Vector2 point2, bool infinite)
    {
        var direction = point2 - point1;
        float a = direction.LengthSquared();
        float b = 2 * Vector2.Dot(direction, point1 - center);
        float discriminant = b * b - 4 * a * ((point1 - center).LengthSquared() - radius * radius);
        // A line of almost no length would make the divisions by 2 * a meaningless, and a negative
        // discriminant means that the line passes the circle by.
        if (a <= 1e-7f || discriminant < 0)
        {
            return default;
        }

        int count = discriminant == 0 ? 1 : 2;
        float root = MathF.Sqrt(discriminant);
        var first = point1 + direction * ((root - b) / (2 * a));
        var second = point1 + direction * ((-root - b) / (2 * a));
        var middle = (point1 + point2) / 2;
        bool misses = MathF.Min(Vector2.Distance(first, middle), Vector2.Distance(second, middle)) > direction.Length() / 2;
        return (misses && !infinite ? 0 : count, first, count == 1 ? Vector2.Zero : second);
    }

    private static Plane3[] FrustumPlanes(Camera camera)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // The corners go round the view in order because neighbouring pairs span the side planes.
        // Reversing the order would flip the side normals and with them the inner side that the
        // box test expects.
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var edges = Array.ConvertAll(corners, corner => camera.ViewportPointToRay(corner).Direction);
        var sides = edges.Select((edge, i) => new Plane3(Vector3.Cross(edge, edges[(i + 1) % 4]), eye));
        return [.. sides, new Plane3(forward, eye + forward * camera.NearClip),
            new Plane3(-forward, eye + forward * camera.FarClip)];
    }
}
