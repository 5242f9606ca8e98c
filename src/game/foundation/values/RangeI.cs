/*
 * Holds two whole-number bounds, draws a number between them and compares by value, with both
 * operators going through Equals. Its CheckPair also guards the array constructor of RangeF.
 */
namespace Zandora.Game;

/// <summary>Two bounds to draw a whole number between, both included.</summary>
public struct RangeI(int min, int max) : IEquatable<RangeI>
{
    public static readonly RangeI Zero = new(0, 0);

    public int min = min;
    public int max = max;

    public RangeI(int uniformValue) : this(uniformValue, uniformValue)
    {
    }

    public RangeI(int[] array) : this(CheckPair(array)[0], array[1])
    {
    }

    public static bool operator ==(RangeI a, RangeI b) => a.Equals(b);

    public static bool operator !=(RangeI a, RangeI b) => !a.Equals(b);

    /// <summary>
    /// The whole-number range leaves out its upper bound, so 1 is added: (1, 3) draws 1, 2 or 3.
    /// Equal bounds skip the generator.
    /// </summary>
    public readonly int GetRandom() => min == max ? min : Rng.Range(min, max + 1);

    public readonly RangeI ValidateNormal() => min > max ? new RangeI(min) : this;

    public readonly int[] ToArray() => [min, max];

    /// <summary>
    /// Clamps each bound by itself: (2, 9) within 0 to 5 becomes (2, 5).
    /// </summary>
    public readonly RangeI Clamp(int min, int max) => new(Maths.Clamp(this.min, min, max), Maths.Clamp(this.max, min, max));

    /// <summary>
    /// The gap, not the count of possible draws: (2, 5) gives 3, though four numbers can come up.
    /// </summary>
    public readonly int GetDistance() => Math.Abs(max - min);

    public readonly bool Equals(RangeI other) => min == other.min && max == other.max;

    public override readonly bool Equals(object? obj) => obj is RangeI other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(min, max);

    public override readonly string ToString() => $"({min}, {max})";

    /// <summary>
    /// Returns the array itself so that it can be called inside a constructor initializer, before
    /// any element is read.
    /// </summary>
    internal static T[] CheckPair<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        return array.Length == 2 ? array : throw new ArgumentOutOfRangeException(nameof(array), "Length of array is not 2");
    }
}
