/*
 * Collects the number, vector and rotation helpers that the rest of the engine's maths leans on.
 * They keep no state: SmoothDamp takes its velocity from the caller and reads the frame time from
 * Time.Delta, and PerlinNoise derives its pattern from the coordinates. The vector turns share
 * Turn, which gives a direction of length 1 that the callers scale.
 */
namespace Zandora.Engine;

/// <summary>Interpolation and smoothing. Every blend clamps its fraction to 0..1 unless its name says otherwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws on reversed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Rounds down below zero too, -0.5 to -1, where a plain cast would give 0.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>
    /// The tolerance grows with the larger value, about 0.001 at 1000. The tiny second term lets
    /// two zeros pass the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. Reversed ends work: from 10 to 0, the value
    /// 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        float angle = Vector3.Angle(from, to);
        // Nearly parallel vectors give no reliable axis to turn around, and a straight blend looks
        // the same.
        if (angle < 0.01f)
            return Lerp(from, to, t);
        // With lengths 2 and 4 at a right angle, halfway is 45 degrees round at length 3.
        return Turn(from, to, angle * t) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>
    /// Lands exactly on the target when it is within one step: with a step of 3, 0 towards 10 gives
    /// 3, and 9 gives 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        // The zero test matters for a negative step, where equal points would divide by zero.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Quaternion.Angle(from, to);
        // With 90 degrees to go and 30 allowed, the fraction is a third. Slerp clamps larger
        // fractions to 1, so the turn does not overshoot.
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Turns a vector towards a direction and keeps its length.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians) =>
        Turn(from, to, MathF.Min(Vector3.Angle(from, to), maxRadians * RadToDeg)) * from.Length();

    /// <summary>One frame of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float maxSpeed = float.MaxValue)
    {
        // Runs the vector version along x, so both share one formula.
        var speed = new Vector3(velocity, 0, 0);
        float result = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref speed, smoothTime, maxSpeed).X;
        velocity = speed.X;
        return result;
    }

    public static Vector3 SmoothDamp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float maxSpeed = float.MaxValue)
    {
        // Keeps the division below finite when the time is zero or negative.
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * Time.Delta);
        // Shortening a long gap limits the speed. The spring then heads for a nearer goal, from -
        // gap, in place of the real one.
        Vector3 gap = Vector3.ClampLength(from - to, maxSpeed * smoothTime);
        Vector3 drift = (velocity + gap * stiffness) * Time.Delta;
        Vector3 result = from - gap + (gap + drift) * decay;
        velocity = (velocity - drift * stiffness) * decay;
        // A positive product means that the result has passed the target. From 0 to 10, a result
        // of 11 is put back to 10 and the velocity dropped, so it does not swing.
        if (Vector3.Dot(to - from, result - to) <= 0)
            return result;
        velocity = Vector3.Zero;
        return to;
    }

    /// <summary>Smooth gradient noise in 0..1, which is 0.5 on whole coordinates.</summary>
    public static float PerlinNoise(float x, float y)
    {
        int cellX = FloorToInt(x), cellY = FloorToInt(y);
        // From here on, x and y are the place within the cell, 0 to 1.
        x -= cellX;
        y -= cellY;
        float below = Lerp(Slope(0, 0), Slope(1, 0), Fade(x)), above = Lerp(Slope(0, 1), Slope(1, 1), Fade(x));
        // With slopes of length 1 the blend reaches at most about 0.7071 either way, so this
        // factor brings it to half.
        return Clamp01(0.5f + Lerp(below, above, Fade(y)) * 0.7071f);

        // Flat at both 0 and 1, so neighbouring cells meet without a crease.
        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int right, int up)
        {
            // Seeding by the corner's coordinates gives the cells around it the same direction
            // there, on every call, and leaves Rng's draws untouched.
            float angle = new Dice((cellX + right) * 73856093 ^ (cellY + up) * 19349663).Value * MathF.Tau;
            return MathF.Cos(angle) * (x - right) + MathF.Sin(angle) * (y - up);
        }
    }

    private static Vector3 Turn(Vector3 from, Vector3 towards, float degrees)
    {
        // Parallel or opposite directions have a cross product near zero, so a perpendicular
        // serves as the axis instead.
        Vector3 axis = Vector3.Cross(from.Normalized, towards.Normalized);
        return Quaternion.AngleAxis(degrees, axis.LengthSquared() > 1e-10f ? axis : from.Perpendicular) * from.Normalized;
    }
}
