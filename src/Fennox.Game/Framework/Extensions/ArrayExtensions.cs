/*
 * Swaps two elements in place and finds the last index, which is -1 for an empty array.
 */
namespace Fennox.Framework;

/// <summary>Shorthands for arrays.</summary>
public static class ArrayExtensions
{
    public static int LastIndex<T>(this T[] array) => array.Length - 1;

    public static void Swap<T>(this T[] array, int indexA, int indexB) =>
        (array[indexA], array[indexB]) = (array[indexB], array[indexA]);
}
