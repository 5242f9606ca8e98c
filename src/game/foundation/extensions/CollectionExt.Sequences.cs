/*
 * Adds to the standard sequence operators: minimum and maximum with a fallback, vector sums and
 * averages, rotation, joining of three to six sequences, and copies with a given size. Sums,
 * averages and copies run at once, while Rotate and the joins do their work only when enumerated.
 * The longer Concat forms all pass through Chain, which checks its arguments and then flattens
 * them in order.
 */
namespace Zandora.Game;

// Lazy sequences. DistinctBy and ToHashSet come from the standard library.
public static partial class CollectionExt
{
    /// <summary>
    /// DefaultIfEmpty supplies a single default when there are no elements, so an empty int
    /// selection gives 0 where Min alone would throw.
    /// </summary>
    public static TResult? MinOrDefault<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        source.Select(selector).DefaultIfEmpty().Min();

    public static TResult? MaxOrDefault<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        source.Select(selector).DefaultIfEmpty().Max();

    /// <summary>
    /// The value counts only for an empty source and is no lower bound: 5 and 7 with value 3 give
    /// 5.
    /// </summary>
    public static TResult MinOrValue<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector, TResult value) =>
        source.Select(selector).DefaultIfEmpty(value).Min()!;

    public static T FirstOrValue<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue) =>
        source.FirstOrDefault(predicate, defaultValue);

    /// <summary>
    /// Folding from zero makes the sum of an empty sequence the zero vector.
    /// </summary>
    public static Vector3 Sum(this IEnumerable<Vector3> source) => source.Aggregate(Vector3.Zero, Vector3.Add);

    public static Vector2 Sum(this IEnumerable<Vector2> source) => source.Aggregate(Vector2.Zero, Vector2.Add);

    public static Vector3 Sum<T>(this IEnumerable<T> source, Func<T, Vector3> selector) => source.Select(selector).Sum();

    public static Vector2 Sum<T>(this IEnumerable<T> source, Func<T, Vector2> selector) => source.Select(selector).Sum();

    public static Vector3 Average(this IEnumerable<Vector3> source) => source.Average(vector => vector);

    public static Vector2 Average(this IEnumerable<Vector2> source) => source.Average(vector => vector);

    public static Vector3 Average<T>(this IEnumerable<T> source, Func<T, Vector3> selector)
    {
        // The list fixes the results, so the selector runs once per element and the sum and the
        // count agree.
        var vectors = source.Select(selector).ToList();
        return vectors.Sum() / vectors.Count;
    }

    public static Vector2 Average<T>(this IEnumerable<T> source, Func<T, Vector2> selector)
    {
        var vectors = source.Select(selector).ToList();
        return vectors.Sum() / vectors.Count;
    }

    /// <summary>
    /// Moves the first elements to the end: 1, 2, 3, 4 with offset 1 gives 2, 3, 4, 1. An offset of
    /// zero, below zero or past the length leaves the order as it was. The source is enumerated
    /// twice.
    /// </summary>
    public static IEnumerable<T> Rotate<T>(this IEnumerable<T> source, int offset) =>
        source.Skip(offset).Concat(source.Take(offset));

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third) =>
        Chain(first, second, third);

    public static IEnumerable<T> Concat<T>(
        this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third, IEnumerable<T> fourth) =>
        Chain(first, second, third, fourth);

    public static IEnumerable<T> Concat<T>(
        this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third, IEnumerable<T> fourth, IEnumerable<T> fifth) =>
        Chain(first, second, third, fourth, fifth);

    public static IEnumerable<T> Concat<T>(
        this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third, IEnumerable<T> fourth, IEnumerable<T> fifth,
        IEnumerable<T> sixth) =>
        Chain(first, second, third, fourth, fifth, sixth);

    /// <summary>An array of exactly count slots, filled from the front.</summary>
    public static T[] ToArray<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var array = new T[count];
        int next = 0;
        // Fewer items than count leave default values at the end; more items run past the array
        // and throw.
        source.ForEach(item => array[next++] = item);
        return array;
    }

    public static List<T> ToList<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // Here count is only the starting capacity, unlike in ToArray: three items with count 2
        // still give a list of three.
        var list = new List<T>(count);
        list.AddRange(source);
        return list;
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
        {
            action(item);
        }
    }

    /// <summary>
    /// As an iterator it runs nothing until the first element is requested, so a null argument
    /// throws then and not at the Concat call. The names match the parameters of the Concat
    /// overloads by position.
    /// </summary>
    private static IEnumerable<T> Chain<T>(params IEnumerable<T>[] sequences)
    {
        string[] names = ["first", "second", "third", "fourth", "fifth", "sixth"];
        sequences.ForEach((sequence, i) => ArgumentNullException.ThrowIfNull(sequence, names[i]));
        foreach (var item in sequences.SelectMany(sequence => sequence))
        {
            yield return item;
        }
    }
}
