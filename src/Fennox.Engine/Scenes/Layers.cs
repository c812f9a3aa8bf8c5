namespace Fennox.Engine.Scenes;

/// <summary>The names of the 32 layers that scene objects can be on.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Interface = 5;

    private static readonly Dictionary<string, int> ByName = new()
    {
        [nameof(Default)] = Default,
        [nameof(Interface)] = Interface,
    };

    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)Count, nameof(layer));
        ByName[name] = layer;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => ByName.GetValueOrDefault(name, -1);
}
