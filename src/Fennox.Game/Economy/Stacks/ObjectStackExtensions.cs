/*
 * Scans the list from GetObjectList and stops at the first match, so an index holds only until the
 * stack changes.
 */
namespace Fennox.Economy;

/// <summary>Searches in a stack; a miss gives -1.</summary>
public static class ObjectStackExtensions
{
    public static int FindFirstIndex<TObject>(this IStack<TObject> stack, Predicate<TObject> predicate)
    {
        var objects = stack.GetObjectList();
        for (var i = 0; i < objects.Count; i++)
        {
            if (predicate(objects[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Matches at 1 and 4 give 4; on an empty stack i starts at -1 and the loop is skipped.
    /// </summary>
    public static int FindLastIndex<TObject>(this IStack<TObject> stack, Predicate<TObject> predicate)
    {
        var objects = stack.GetObjectList();
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (predicate(objects[i]))
            {
                return i;
            }
        }

        return -1;
    }
}
