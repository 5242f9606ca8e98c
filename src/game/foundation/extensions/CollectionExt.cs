/*
 * Reads, adds, removes, sorts and walks elements of lists and arrays, mostly as thin forms over a
 * few private helpers. The Remove methods report a missing element with false, while the Pop
 * methods return the element and throw when there is none. Sorting goes through a comparer that
 * compares keys, and works in place. The other parts of this class build on these helpers, so a
 * change to PopAt or to the indexed ForEach reaches them as well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zandora.Game;

/// <summary>Short forms for reading and changing lists and arrays.</summary>
public static partial class CollectionExt
{
    /// <summary>
    /// The attribute tells the compiler that a false result means items is not null, so callers
    /// need no second check.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items == null || items.Count == 0;

    /// <summary>
    /// Reads by index without creating an enumerator; an empty list fails with the indexer's own
    /// exception.
    /// </summary>
    public static T First<T>(this IReadOnlyList<T> items) => items[0];

    public static T Last<T>(this IReadOnlyList<T> items) => items[items.Count - 1];

    public static T? ElementAtOrDefault<T>(this List<T> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        return index >= 0 && index < list.Count ? list[index] : default;
    }

    public static T? ElementAtOrDefault<T>(this T[] array, int index) => ElementAtOrValue<T?>(array, index, default);

    public static T ElementAtOrValue<T>(this T[] array, int index, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : defaultValue;
    }

    public static T? ElementAtOrDefaultCircular<T>(this IReadOnlyList<T> items, int index)
    {
        // Tested first because the remainder by a zero count would throw. With 3 items, index 7
        // wraps to 1.
        if (items.Count == 0)
        {
            return default;
        }

        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return items[index % items.Count];
    }

    public static bool AddIf<T>(this List<T> list, T item, Func<T, bool> condition) => AddWhen(list, item, condition(item));

    /// <summary>
    /// Contains compares by default equality and scans the whole list, so the cost grows with its
    /// length.
    /// </summary>
    public static bool AddIfNotContains<T>(this List<T> list, T item) => AddWhen(list, item, !list.Contains(item));

    /// <summary>
    /// The predicate is tried on the elements already there, not on the new item.
    /// </summary>
    public static bool AddIfNotContains<T>(this List<T> list, T item, Predicate<T> predicate) =>
        AddWhen(list, item, !list.Exists(predicate));

    public static T AddReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    public static bool RemoveFirst<T>(this List<T> list) => TryRemoveAt(list, 0);

    /// <summary>
    /// An empty list gives index -1, which TryRemoveAt turns into false; a failed search in the
    /// predicate forms ends the same way.
    /// </summary>
    public static bool RemoveLast<T>(this List<T> list) => TryRemoveAt(list, list.Count - 1);

    public static bool RemoveFirst<T>(this List<T> list, Predicate<T> predicate) => TryRemoveAt(list, list.FindIndex(predicate));

    public static bool RemoveLast<T>(this List<T> list, Predicate<T> predicate) =>
        TryRemoveAt(list, list.FindLastIndex(predicate));

    /// <summary>Removes null elements and destroyed engine objects.</summary>
    public static bool RemoveNulls<T>(this List<T> list) => list.RemoveAll(static item => IsAbsent(item)) > 0;

    /// <summary>
    /// FindAll builds a new array and leaves the given one unchanged.
    /// </summary>
    public static T[] WithoutNulls<T>(this T?[] array) => Array.FindAll(array, static item => !IsAbsent(item))!;

    /// <summary>
    /// The elements behind the first all move down one place, so PopLast is cheaper on long lists.
    /// </summary>
    public static T PopFirst<T>(this List<T> list) => PopAt(list, 0);

    public static T PopLast<T>(this List<T> list) => PopAt(list, list.Count - 1);

    /// <summary>
    /// OrderBy is stable, so the first of several equal keys wins. An empty list gives the default
    /// instead of throwing.
    /// </summary>
    public static T? MinByOrDefault<T, TKey>(this IReadOnlyList<T> items, Func<T, TKey> keySelector) =>
        items.OrderBy(keySelector).FirstOrDefault();

    public static T? MaxByOrDefault<T, TKey>(this IReadOnlyList<T> items, Func<T, TKey> keySelector) =>
        items.OrderByDescending(keySelector).FirstOrDefault();

    /// <summary>
    /// The sort is not stable: elements with equal keys may change their relative order.
    /// </summary>
    public static void SortBy<T, TKey>(this IList<T> items, Func<T, TKey> keySelector, IComparer<TKey>? comparer = null) =>
        Sort(items, new SortByComparer<T, TKey>(keySelector, comparer));

    public static void SortByDescending<T, TKey>(this IList<T> items, Func<T, TKey> keySelector, IComparer<TKey>? comparer =
        null) =>
        Sort(items, new SortByComparer<T, TKey>(keySelector, comparer, reverse: true));

    public static void Swap<T>(this IList<T> items, int indexA, int indexB)
    {
        // Both indexes are checked before anything is written, so a bad one leaves the items
        // untouched. Equal indexes are allowed.
        ArgumentOutOfRangeException.ThrowIfNegative(indexA);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexA, items.Count);
        ArgumentOutOfRangeException.ThrowIfNegative(indexB);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexB, items.Count);
        (items[indexA], items[indexB]) = (items[indexB], items[indexA]);
    }

    public static void ForEach<T>(this IReadOnlyList<T> items, Action<T, int> action)
    {
        for (int i = 0; i < items.Count; i++)
        {
            action(items[i], i);
        }
    }

    /// <summary>
    /// The two-parameter lambda selects the indexed overload, so this does not call itself.
    /// </summary>
    public static void ForEachReversed<T>(this T[] array, Action<T> action) => array.ForEachReversed((item, _) => action(item));

    public static void ForEachReversed<T>(this IReadOnlyList<T> items, Action<T, int> action)
    {
        // Going backwards lets the action remove the current element without any other being
        // skipped.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            action(items[i], i);
        }
    }

    /// <summary>
    /// A destroyed engine object is still a real reference, so the plain null test misses it.
    /// Typing it as EngineObject brings in that type's own comparison with null.
    /// </summary>
    private static bool IsAbsent<T>(T item) => item is null || (item is EngineObject engineObject && engineObject == null);

    private static bool AddWhen<T>(List<T> list, T item, bool add)
    {
        if (add)
        {
            list.Add(item);
        }

        return add;
    }

    private static bool TryRemoveAt<T>(List<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return false;
        }

        list.RemoveAt(index);
        return true;
    }

    private static T PopAt<T>(List<T> list, int index)
    {
        // The element must be read before RemoveAt, which puts the next one at this index.
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    private static void Sort<T>(IList<T> items, IComparer<T> comparer)
    {
        // Arrays and lists each have their own in-place sort, so items must be one of the two; any
        // other IList fails at the cast.
        if (items is T[] array)
        {
            Array.Sort(array, comparer);
        }
        else
        {
            ((List<T>)items).Sort(comparer);
        }
    }

    /// <summary>Compares elements by a key.</summary>
    public class SortByComparer<TSource, TKey>(Func<TSource, TKey> keySelector, IComparer<TKey>? comparer, bool reverse = false)
        : IComparer<TSource>
    {
        private readonly IComparer<TKey> keyComparer = comparer ?? Comparer<TKey>.Default;

        public SortByComparer(Func<TSource, TKey> keySelector, bool reverse = false) : this(keySelector, null, reverse)
        {
        }

        /// <summary>
        /// Descending order swaps the operands instead of negating the result, which would overflow
        /// for int.MinValue. The keys are selected again at each comparison, so the selector should
        /// be cheap and give steady results.
        /// </summary>
        public int Compare(TSource? x, TSource? y) =>
            reverse ? keyComparer.Compare(keySelector(y!), keySelector(x!))
                : keyComparer.Compare(keySelector(x!), keySelector(y!));
    }
}
