using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Picking and choosing in lists. Where there is nothing to pick, the answer is the default value.</summary>
public static class CollectionExtensions
{
    public static bool HasElements<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? list) =>
        list?.Count > 0;

    public static T? Random<T>(this IReadOnlyList<T>? list) =>
        list.HasElements() ? list[Rng.Range(0, list.Count)] : default;

    public static T? RandomWhere<T>(this IReadOnlyList<T>? list, Func<T, bool> condition) =>
        Random(list?.Where(condition).ToList());

    /// <summary>A new list with the same elements in random order.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list) =>
        [.. list.OrderBy(_ => Rng.Range(0, int.MaxValue))];

    /// <summary>The best element among those that meet the condition.</summary>
    /// <param name="comparer">Whether its first argument, a candidate, should replace its second, the best so far.</param>
    public static T? ChooseBest<T>(
        this IReadOnlyList<T>? list,
        Func<T, bool> necessaryCondition,
        Func<T, T, bool> comparer
    )
    {
        if (!list.HasElements())
        {
            return default;
        }

        var best = list[0];
        for (var i = 1; i < list.Count; i++)
        {
            var candidate = list[i];
            var isPreferred = comparer(candidate, best);
            var bestQualifies = necessaryCondition(best);
            if (necessaryCondition(candidate) && (isPreferred || !bestQualifies))
            {
                best = candidate;
            }
        }

        return necessaryCondition(best) ? best : default;
    }

    /// <summary>The component nearest to a position; the first of several that are equally near.</summary>
    public static T? NearestTo<T>(this IEnumerable<T>? components, Vector3 position)
        where T : Component
    {
        // Indexing spares per-frame callers the enumerator's allocation.
        var list = components as IReadOnlyList<T> ?? components?.ToList() ?? [];

        T? nearest = null;
        var smallest = float.PositiveInfinity;
        for (var i = 0; i < list.Count; i++)
        {
            var distance = Vector3.DistanceSquared(list[i].Transform.Position, position);
            if (distance < smallest)
            {
                nearest = list[i];
                smallest = distance;
            }
        }

        return nearest;
    }

    public static T? NearestTo<T>(this IEnumerable<T>? components, Transform target)
        where T : Component => components.NearestTo(target.Position);

    /// <summary>Adds up the elements' values per key, with the keys in order of first appearance.</summary>
    public static Dictionary<TKey, TValue> ToSumDictionary<TElement, TKey, TValue>(
        this IEnumerable<TElement> elements,
        Func<TElement, TKey> keySelector,
        Func<TElement, TValue> valueSelector,
        Func<TValue, TValue, TValue> valueSummer
    )
        where TKey : notnull
    {
        var sums = new Dictionary<TKey, TValue>();
        foreach (var element in elements)
        {
            var key = keySelector(element);
            sums[key] = valueSummer(sums.GetValueOrDefault(key)!, valueSelector(element));
        }

        return sums;
    }

    /// <summary>Adds this element to the collection unless it is already there.</summary>
    public static void TryAdd<T>(this T element, ICollection<T> collection)
    {
        if (!collection.Contains(element))
        {
            collection.Add(element);
        }
    }

    /// <summary>Removes the first occurrence of this element from the collection, if there is one.</summary>
    public static void TryRemove<T>(this T element, ICollection<T> collection) => collection.Remove(element);
}
