/*
 * Loads assets through ResourceLoader and keeps each under the path as the caller wrote it, with
 * the full path beside it for unloading. Get fills the dictionary, the Caching methods call it
 * just for that effect, and Remove and Clear give entries up. Since the key leaves out PathBase,
 * an entry already held is still returned after PathBase changes.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>One owner's loaded assets, by the paths that it asked for.</summary>
public sealed class CachedAsset<T>(string pathBase = "")
    where T : class
{
    /// <summary>
    /// Assets of the three excluded kinds are dropped from the dictionary but not unloaded by path;
    /// for scene objects and components, ResourceLoader may have handed out part of a template.
    /// </summary>
    private static readonly bool isUnloadable =
        typeof(T) != typeof(SceneObject)
        && !typeof(T).IsAssignableTo(typeof(Component))
        && !typeof(T).IsAssignableTo(typeof(Template));

    private readonly Dictionary<string, (T Asset, string FullPath)> assets = [];

    /// <summary>The folder in front of every relative path.</summary>
    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string? path) => path is not null && assets.ContainsKey(path);

    /// <summary>A miss is not remembered: the next call tries again.</summary>
    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }

        if (assets.TryGetValue(path, out var cached))
        {
            return cached.Asset;
        }

        // With PathBase "ui/", the path "icon" becomes "ui/icon", while "/icon" is passed on
        // unchanged, slash included.
        var fullPath =
            string.IsNullOrEmpty(PathBase) || path.StartsWith('/') ? path : $"{PathBase.TrimEnd('/')}/{path}";
        if (ResourceLoader.Load<T>(fullPath) is not { } asset)
        {
            Log.Error($"Get : {fullPath}는 존재하지 않는 Asset 입니다.");
            return null;
        }

        assets[path] = (asset, fullPath);
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null)
        {
            Log.Error("Caching : paths가 null 입니다.");
            return;
        }

        Array.ForEach(paths, Caching);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }

        if (!assets.Remove(path, out var removed))
        {
            return false;
        }

        // The stored full path is used because PathBase may have changed since the load.
        Unload(removed.FullPath);
        return true;
    }

    public void Clear()
    {
        foreach (var (_, fullPath) in assets.Values)
        {
            Unload(fullPath);
        }

        assets.Clear();
        AssetLibrary.UnloadUnused();
    }

    private static void Unload(string fullPath)
    {
        if (isUnloadable)
        {
            AssetLibrary.Unload(fullPath);
        }
    }
}
