using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Scenes;

/// <summary>Authored data that is shared by whoever refers to it, and outlives scenes.</summary>
public abstract class DataAsset
{
    private static readonly Queue<DataAsset> NewAssets = new();

    protected DataAsset()
    {
        Name = GetType().Name;
        NewAssets.Enqueue(this);
    }

    public string Name { get; set; }

    /// <summary>Makes the <see cref="OnLoad"/> call of every asset that still awaits it.</summary>
    public static void LoadNewAssets()
    {
        while (NewAssets.TryDequeue(out var asset))
        {
            Guard.Run(static loaded => loaded.OnLoad(), asset, asset);
        }
    }

    public override string ToString() => Name;

    /// <summary>Once, after content has filled the asset in and before the next component wakes.</summary>
    protected virtual void OnLoad() { }
}
