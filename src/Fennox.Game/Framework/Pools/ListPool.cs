/*
 * Lends lists from a separate static pool for each element type. A caller gets a list, uses it and
 * releases it, after which it must not touch the list again, as a later Get may hand it out.
 */
using Fennox.Engine.Scenes;

namespace VelmorGames.ObjectPool;

/// <summary>Lends out lists, so that a short-lived one costs no allocation.</summary>
public static class ListPool
{
    private const int DEFAULT_LIST_CAPACITY = 8;
    private const int DEFAULT_LIST_POOL_CAPACITY = 64;
    private const int MaxListsKept = 10_000;

    public static List<T> Get<T>() => GenericListPool<T>.Lists.Get();

    public static List<T> Get<T>(IEnumerable<T> items)
    {
        var list = Get<T>();
        list.AddRange(items);
        return list;
    }

    public static void Release<T>(List<T>? list)
    {
        if (list is not null)
        {
            GenericListPool<T>.Lists.Release(list);
        }
    }

    private static class GenericListPool<T>
    {
        public static readonly ObjectPool<List<T>> Lists = new(
            create: () => new List<T>(DEFAULT_LIST_CAPACITY),
            onRelease: list => list.Clear(),
            defaultCapacity: DEFAULT_LIST_POOL_CAPACITY,
            maxSize: MaxListsKept
        );
    }
}
