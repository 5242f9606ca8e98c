/*
 * Evaluates a value over time from keys that carry a slope on each side. Evaluate deals with the
 * ends first, so the search that follows has a key on both sides.
 */
namespace Zandora.Engine;

public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A cubic Hermite spline through keys in time order, held flat outside them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public Keyframe[] Keys { get; } = keys;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve Linear(float fromTime, float from, float toTime, float to)
    {
        // Both tangents equal the line's own slope, which makes the cubic a straight line. The two
        // times must differ.
        float slope = (to - from) / (toTime - fromTime);
        return new(new(fromTime, from, slope, slope), new(toTime, to, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        // Written as a negation so that a NaN time also ends here.
        if (!(time > Keys[0].Time))
            return Keys[0].Value;
        if (time >= Keys[^1].Time)
            return Keys[^1].Value;

        int next = 1;
        // Passing keys at the same time leaves the later one as the start, so the span below is
        // above zero.
        while (Keys[next].Time <= time)
            next++;
        (Keyframe from, Keyframe to) = (Keys[next - 1], Keys[next]);
        float span = to.Time - from.Time, s = (time - from.Time) / span, s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * from.Value + (s3 - 2 * s2 + s) * span * from.OutTangent
            + (3 * s2 - 2 * s3) * to.Value + (s3 - s2) * span * to.InTangent;
    }
}
