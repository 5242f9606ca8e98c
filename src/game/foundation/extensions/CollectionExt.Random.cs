/*
 * Picks, removes and shuffles elements at random, evenly or by weight. The even picks share one
 * index draw that returns -1 for an empty source, and each caller turns that into a default or an
 * exception. The weighted picks reduce their items to an array of weights, draw an index there and
 * read the element back by position. A lazy source is therefore walked more than once and should
 * yield the same order each time.
 */
namespace Zandora.Game;

// Random picks. Counting and indexing a list or an array through its sequence form does not enumerate it.
public static partial class CollectionExt
{
    public static T PopRandom<T>(this List<T> list) =>
        list.Count > 0 ? PopAt(list, Rng.Range(0, list.Count)) : throw new IndexOutOfRangeException("list is empty");

    /// <summary>
    /// For value types an empty source looks like a picked default: an empty int list gives 0.
    /// </summary>
    public static T? GetRandomOrDefault<T>(this IEnumerable<T> source) => GetRandomOrValue<T?>(source, default);

    public static T GetRandomOrValue<T>(this IEnumerable<T> source, T defaultValue)
    {
        int index = source.GetRandomIndexOrValue();
        return index < 0 ? defaultValue : source.ElementAt(index);
    }

    public static int GetRandomIndexOrValue<T>(this IEnumerable<T> source, int defaultValue = -1)
    {
        int count = source.Count();
        return count == 0 ? defaultValue : Rng.Range(0, count);
    }

    public static T GetRandomElement<T>(this IEnumerable<T> source)
    {
        int index = source.GetRandomIndexOrValue();
        // The kind only words the exception message.
        string kind = source switch { T[] => "array", List<T> => "list", _ => "collection" };
        return index >= 0 ? source.ElementAt(index) : throw new IndexOutOfRangeException($"{kind} is empty!");
    }

    /// <summary>Any element but the one at the index, unless that is the only one.</summary>
    public static T? GetRandomOrDefaultIgnoringIndex<T>(this IReadOnlyList<T> items, int indexToIgnore)
    {
        // An index outside the list excludes nothing. An empty list ends up here too, whatever the
        // index, and gives the default.
        if (indexToIgnore < 0 || indexToIgnore >= items.Count)
        {
            return items.GetRandomOrDefault();
        }

        if (items.Count == 1)
        {
            return items[0];
        }

        // Draws from one slot fewer and steps over the ignored one: with 4 items and index 1
        // ignored, draws 0, 1 and 2 give 0, 2 and 3.
        int index = Rng.Range(0, items.Count - 1);
        return items[index < indexToIgnore ? index : index + 1];
    }

    /// <summary>
    /// AsEnumerable selects the sequence overload; without it this method would call itself.
    /// </summary>
    public static int GetRandomWeightedIndex<T>(this IReadOnlyList<T>? items, Func<T, float> weightSelector) =>
        items == null ? -1 : items.AsEnumerable().GetRandomWeightedIndex(weightSelector);

    public static int GetRandomWeightedIndex<T>(this IEnumerable<T> source, Func<T, float> weightSelector) =>
        source.Select(weightSelector).ToArray().GetRandomWeightedIndex();

    /// <summary>An index drawn in proportion to its weight, or -1. An infinite weight always wins.</summary>
    public static int GetRandomWeightedIndex(this float[]? weights)
    {
        if (weights.IsNullOrEmpty())
        {
            return -1;
        }

        // Infinity has to be handled before the division, since infinity over infinity is NaN and
        // would never match.
        int infinite = Array.IndexOf(weights, float.PositiveInfinity);
        if (infinite >= 0)
        {
            return infinite;
        }

        float sum = weights.Where(weight => weight >= 0).Sum();
        float draw = Rng.Value;
        float total = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            // Weights 1, 0 and 3 sum to 4: a draw of 0.2 stops at index 0 (0.25), and 0.5 goes on
            // to index 2 (1.0). Testing for a positive weight first skips zero and negative ones
            // and avoids dividing by a zero sum.
            if (weights[i] > 0 && draw <= (total += weights[i] / sum))
            {
                return i;
            }
        }

        return -1;
    }

    public static T? GetRandomWeightedOrDefault<T>(this IEnumerable<T> source, Func<T, float> weightSelector)
    {
        int index = source.GetRandomWeightedIndex(weightSelector);
        return index < 0 ? default : source.ElementAt(index);
    }

    public static void Shuffle<T>(this IList<T> items)
    {
        // Each position swaps with itself or a later one, which keeps all orders equally likely.
        // The last position has no partner left.
        for (int i = 0; i < items.Count - 1; i++)
        {
            items.Swap(i, Rng.Range(i, items.Count));
        }
    }
}
