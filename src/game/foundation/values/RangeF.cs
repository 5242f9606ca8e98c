/*
 * Holds two float bounds, draws a random number between them and offers copies that are clamped or
 * put in order. The methods leave the struct unchanged, but its fields are open to writes.
 */
namespace Zandora.Game;

/// <summary>Two bounds to draw a number between.</summary>
public struct RangeF(float min, float max) : IEquatable<RangeF>
{
    public float min = min;
    public float max = max;

    public RangeF(float uniformValue) : this(uniformValue, uniformValue)
    {
    }

    /// <summary>
    /// CheckPair runs first and rejects null or a wrong length before array[1] is read.
    /// </summary>
    public RangeF(float[] array) : this(RangeI.CheckPair(array)[0], array[1])
    {
    }

    /// <summary>
    /// Equal bounds return at once and use up no random draw.
    /// </summary>
    public readonly float GetRandom() => min == max ? min : Rng.Range(min, max);

    /// <summary>
    /// Swaps reversed bounds: (5, 2) becomes (2, 5).
    /// </summary>
    public readonly RangeF ValidateNormal() => max < min ? new RangeF(max, min) : this;

    public readonly float[] ToArray() => [min, max];

    public readonly RangeF Clamp(float min, float max) => new(Maths.Clamp(this.min, min, max), Maths.Clamp(this.max, min, max));

    public readonly float GetDistance() => MathF.Abs(max - min);

    public readonly bool Equals(RangeF other) => min == other.min && max == other.max;

    public override readonly bool Equals(object? obj) => obj is RangeF other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(min, max);

    public override readonly string ToString() => $"({min}, {max})";
}
