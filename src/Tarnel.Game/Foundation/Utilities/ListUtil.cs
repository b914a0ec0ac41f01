/*
 * Offers stateless helpers for querying, transforming, changing and drawing from lists. Searches
 * by index share IndexesOf, removals share RemoveWhere, and the RandomOne overloads share Draw.
 * Equality comes in two kinds: methods that require IComparable treat elements as the same when
 * their comparison gives 0, while the containment methods, and the set operations built on them,
 * use Equals or the list's own Contains. Methods that return a List build a new one, whereas the
 * adding, filling and removing methods change the list they are given.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.Run;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>List operations with defined results for empty lists and stray indexes. Lists that are returned are new.</summary>
public static class ListUtil
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IList<T>? list) => list is null || list.Count == 0;

    /// <summary>The element at the index, or the default where there is none.</summary>
    public static T? GetElement<T>(IList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static T? FirstOneOrDef<T>(IList<T>? list) => GetElement(list, 0);

    public static T? LastOneOrDef<T>(IList<T>? list) => IsNullOrEmpty(list) ? default : list[^1];

    /// <summary>The index of the first match, or -1.</summary>
    public static int Find<T>(IList<T> list, Func<T, bool> match) => IndexesOf(list, match).FirstOrDefault(-1);

    /// <summary>
    /// No match gives the default, which for a value type can't be told from a matching element of
    /// that value; Find returns an index and avoids this.
    /// </summary>
    public static T? FindFirstOrDefault<T>(IList<T> list, Func<T, bool> match) => list.FirstOrDefault(match);

    public static T? FindLastOrDefault<T>(IList<T> list, Func<T, bool> match) => list.LastOrDefault(match);

    public static List<int> FindAllIndexes<T>(IList<T> list, Func<T, bool> match) => [.. IndexesOf(list, match)];

    public static List<int> FindAllIndexes<T>(IList<T> list, T element) where T : IComparable<T> =>
        FindAllIndexes(list, SameAs(element));

    /// <summary>The earliest of the greatest elements.</summary>
    public static T? FindMaxItem<T>(IList<T>? list, Comparison<T> compare) =>
        FoldList(list ?? [], (best, next) => compare(best, next) < 0 ? next : best);

    /// <summary>The earliest of the least elements.</summary>
    public static T? FindMinItem<T>(IList<T>? list, Comparison<T> compare) =>
        FoldList(list ?? [], (best, next) => compare(best, next) > 0 ? next : best);

    public static List<T> FilterList<T>(IList<T> list, Func<T, bool> match) => [.. list.Where(match)];

    public static void MapList<T>(IList<T> list, Action<T> action) => ForEach(list, action);

    public static List<R> MapList<T, R>(IList<T> list, Func<T, R> map) => [.. list.Select(map)];

    /// <summary>
    /// Count is read again on every pass, so the action may append to the list, and the new
    /// elements are visited too.
    /// </summary>
    public static void ForEach<T>(IList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i]);
    }

    /// <summary>
    /// The first element is the starting value, so a list of one is returned without calling
    /// combine. FindMaxItem and FindMinItem rely on this, and on the default for an empty list.
    /// </summary>
    public static T? FoldList<T>(IList<T> list, Func<T, T, T> combine) => list.Count == 0 ? default : list.Aggregate(combine);

    /// <summary>
    /// An empty list gives the accumulator back unchanged.
    /// </summary>
    public static A FoldList<T, A>(IList<T> list, A accumulator, Func<A, T, A> combine) => list.Aggregate(accumulator, combine);

    public static int CountElements<T>(IList<T> list, Func<T, bool> match) => list.Count(match);

    public static int GetElementCount<T>(IList<T> list, Func<T, bool> match) => list.Count(match);

    public static int GetElementCount<T>(IList<T> list, T element) where T : IComparable<T> => list.Count(SameAs(element));

    /// <summary>
    /// True for an empty list, unlike IsAllElementsSame.
    /// </summary>
    public static bool IsAllElementsSatisfied<T>(IList<T> list, Func<T, bool> match) => list.All(match);

    public static bool IsAnyElementSatisfied<T>(IList<T> list, Func<T, bool> match) => list.Any(match);

    /// <summary>False for an empty list.</summary>
    public static bool IsAllElementsSame<T>(IList<T> list) where T : IComparable<T> => list.Count > 0 && list.All(SameAs(list[0]));

    public static bool IsContainElement<T>(IList<T> list, T element) => list.Any(other => Equals(other, element));

    /// <summary>
    /// Repeats are not counted: [1, 1] is contained in [1]. An empty subList is always contained.
    /// </summary>
    public static bool IsContainAllElements<T>(IList<T> superList, IList<T> subList) => subList.All(superList.Contains);

    /// <summary>
    /// Order matters, so [1, 2] and [2, 1] differ. The counts are compared first because Zip stops
    /// at the end of the shorter list, which would make [1] equal to [1, 2].
    /// </summary>
    public static bool IsEqualLists<T>(IList<T> l1, IList<T> l2) where T : IComparable<T> =>
        l1.Count == l2.Count && l1.Zip(l2, Comparer<T>.Default.Compare).All(order => order == 0);

    /// <summary>The elements of the first list that the second contains, repeats included.</summary>
    public static List<T> IntersectList<T>(IList<T> l1, IList<T> l2) => FilterList(l1, l2.Contains);

    /// <summary>
    /// Drops every copy of an element that the second list contains: [1, 1, 2] less [1] gives [2].
    /// </summary>
    public static List<T> SubtractList<T>(List<T> l1, IList<T> l2) => FilterList(l1, element => !l2.Contains(element));

    /// <summary>Removes from the first list whatever the second lacks.</summary>
    public static void RemoveDifferenceSet<T>(IList<T> superList, IList<T> subList) =>
        RemoveWhere(superList, element => !IsContainElement(subList, element));

    /// <summary>
    /// The source is copied first so that a list can be added to itself; without the copy, ForEach
    /// would keep meeting the elements just added and never end. A null source adds nothing.
    /// </summary>
    public static void AddElementsToList<T>(IList<T> listDst, IList<T>? listSrc) => ForEach(listSrc?.ToArray() ?? [], listDst.Add);

    /// <summary>
    /// Overwrites the existing places and never changes the length, so an empty list stays empty.
    /// With a reference type, all places share one object.
    /// </summary>
    public static void FillElements<T>(IList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = element;
    }

    /// <summary>
    /// Removes nothing when T is a non-nullable value type.
    /// </summary>
    public static void RemoveAllNull<T>(IList<T> list) => RemoveWhere(list, element => element is null);

    /// <summary>The numbers from <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
    public static List<int> CreateIntList(int start, int end) => [.. Enumerable.Range(start, end - start)];

    /// <summary>
    /// Repeats the value end - start times: (7, 2, 5) gives [7, 7, 7]. An end below the start
    /// throws.
    /// </summary>
    public static List<int> CreateIntList(int value, int start, int end) => [.. Enumerable.Repeat(value, end - start)];

    /// <summary>
    /// The list must have elements, since no index is valid in an empty one; RandomOne accepts null
    /// and empty lists.
    /// </summary>
    public static T Random<T>(IList<T> list) => list[Dice.Between(0, list.Count)];

    public static T? RandomOne<T>(IList<T>? list) => Draw(list, Dice.Source);

    /// <summary>The same seed and list give the same element.</summary>
    public static T? RandomOne<T>(IList<T>? list, int seed) => Draw(list, new Random(seed));

    /// <summary>A random element; where that is the one to avoid, the element after it.</summary>
    public static T RandomOneAvoid<T>(IList<T>? list, T avoid, T fallback)
    {
        if (IsNullOrEmpty(list))
            return fallback;

        var index = Dice.Between(0, list.Count);
        // The remainder wraps past the end: in [a, b, c] with c to avoid, index 2 leads to (2 + 1)
        // % 3 = 0, which is a.
        return Equals(list[index], avoid) ? list[(index + 1) % list.Count] : list[index];
    }

    /// <summary>
    /// A null or empty list is logged as an error and gives the default, so callers must be ready
    /// for that result.
    /// </summary>
    private static T? Draw<T>(IList<T>? list, Random source)
    {
        if (!IsNullOrEmpty(list))
            return list[source.Next(list.Count)];

        Log.Error("list is null or empty");
        return default;
    }

    /// <summary>
    /// Evaluated lazily, so Find stops calling match at the first hit, while FindAllIndexes runs
    /// through the whole list.
    /// </summary>
    private static IEnumerable<int> IndexesOf<T>(IList<T> list, Func<T, bool> match) =>
        Enumerable.Range(0, list.Count).Where(index => match(list[index]));

    private static Func<T, bool> SameAs<T>(T element) => other => Comparer<T>.Default.Compare(other, element) == 0;

    private static void RemoveWhere<T>(IList<T> list, Func<T, bool> match)
    {
        // Walks backwards because RemoveAt moves the later elements down by one. Going forwards,
        // the second of two adjacent matches would slip into the place just checked and be
        // skipped.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (match(list[i]))
                list.RemoveAt(i);
        }
    }
}
