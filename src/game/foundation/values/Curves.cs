/*
 * Builds easing curves over times 0 to 1 from two or three keys whose tangents set the shape. The
 * static fields hold one shared instance of each at height 1, while every Create method returns a
 * new curve that the caller may alter. SetCurveLinear is for such separate curves, since it writes
 * to the keys.
 */
namespace Zandora.Game;

/// <summary>The easing curves that time the game's fades and flights. The shared ones must not be changed.</summary>
public static class Curves
{
    public static readonly Curve straight = CreateStraightCurve();
    public static readonly Curve linear = CreateLinearCurve();
    public static readonly Curve smooth = CreateSmoothCurve();
    public static readonly Curve easeIn = CreateEaseInCurve();
    public static readonly Curve easeOut = CreateEaseOutCurve();
    public static readonly Curve wave = CreateWaveCurve();

    /// <summary>
    /// Holds the same height at both ends, so it is a constant and not a ramp.
    /// </summary>
    public static Curve CreateStraightCurve(float height = 1) => new(Key(0, height, 0), Key(1, height, 0));

    public static Curve CreateLinearCurve(float height = 1) => new(Key(0, 0, 1), Key(1, height, 1));

    public static Curve CreateSmoothCurve(float height = 1) => new(Key(0, 0, 0), Key(1, height, 0));

    public static Curve CreateSmoothInverseCurve(float height = 1) => new(Key(0, height, 0), Key(1, 0, 0));

    /// <summary>
    /// A flat tangent at the start and a rising one at the end make a slow start; the ease-out
    /// curve swaps the two.
    /// </summary>
    public static Curve CreateEaseInCurve(float height = 1) => new(Key(0, 0, 0), Key(1, height, 1));

    public static Curve CreateEaseOutCurve(float height = 1) => new(Key(0, 0, 1), Key(1, height, 0));

    public static Curve CreateWaveCurve(float height = 1) => new(Key(0, 0, 0), Key(0.5f, height, 0), Key(1, 0, 0));

    /// <summary>Points every key's tangents at its neighbours, so that the curve becomes straight lines.</summary>
    public static void SetCurveLinear(Curve curve)
    {
        var keys = curve.Keys;
        for (int i = 0; i < keys.Length; i++)
        {
            // Each side gets the slope to its neighbour, and the outer sides of the end keys get
            // 0. For keys (0, 0), (0.5, 1), (1, 0) the middle one gets 2 in and -2 out.
            float slopeIn = i > 0 ? Slope(keys[i - 1], keys[i]) : 0;
            float slopeOut = i < keys.Length - 1 ? Slope(keys[i], keys[i + 1]) : 0;
            keys[i] = new Keyframe(keys[i].Time, keys[i].Value, slopeIn, slopeOut);
        }
    }

    /// <summary>
    /// The two keys must differ in time, as the difference is the divisor.
    /// </summary>
    private static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);

    private static Keyframe Key(float time, float value, float slope) => new(time, value, slope, slope);
}
