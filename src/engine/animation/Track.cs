/*
 * Finds the first key later than the asked time and eases towards it from the key before, which
 * needs keys in time order.
 */
namespace Zandora.Engine;

/// <summary>How a track moves between two keys.</summary>
public enum Ease { Smooth, Linear, In, Out, Step }

internal sealed record Track(Channel Channel, Ease Ease, (float Time, Vector4 Value)[] Keys)
{
    public Vector4 Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        // Outside the keys the nearest end value holds. At least one key is required.
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        // Between keys at 1 and 3, time 1.5 gives t 0.25, which Smooth turns into about 0.16.
        float t = Maths.InverseLerp(Keys[next - 1].Time, Keys[next].Time, time);
        return Vector4.Lerp(Keys[next - 1].Value, Keys[next].Value, Ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Step => 0,
            _ => t,
        });
    }
}
