/*
 * Makes a copy at the first lookup and finds it again by the asset's identity. The table and the
 * weak references let the asset be collected, while the list holds the copy strongly, so that
 * ReleaseOrphans can still dispose it.
 */
using System.Runtime.CompilerServices;

namespace Fennox.Desktop.Graphics;

/// <summary>Keeps an asset's copy on the graphics card for as long as the asset itself lives.</summary>
internal sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _copies = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_byAsset.TryGetValue(asset, out var copy))
            {
                copy = create(asset);
                _byAsset.Add(asset, copy);
                _copies.Add((new WeakReference<TAsset>(asset), copy));
            }

            return copy;
        }
    }

    public void ReleaseOrphans()
    {
        // Runs backwards, so that a removal shifts only entries already visited.
        for (var index = _copies.Count - 1; index >= 0; index--)
        {
            if (!_copies[index].Asset.TryGetTarget(out _))
            {
                _copies[index].Copy.Dispose();
                _copies.RemoveAt(index);
            }
        }
    }
}
