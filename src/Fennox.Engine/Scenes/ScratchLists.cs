namespace Fennox.Engine.Scenes;

/// <summary>Lends lists to main-thread work that may be re-entered and must not allocate.</summary>
internal static class ScratchLists<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
