using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit;

/// <summary>Keeps the assets of one type that were asked for, for the rest of the run.</summary>
public static class SimpleResourcePool<T>
    where T : class
{
    private static readonly Dictionary<string, T> _loadedResourceSet = [];

    public static T? GetResource(string resourcePath)
    {
        if (_loadedResourceSet.TryGetValue(resourcePath, out var known))
        {
            return known;
        }

        if (ResourceLoader.Load<T>(resourcePath) is not { } resource)
        {
            Log.Error(
                $"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}"
            );
            return null;
        }

        return _loadedResourceSet[resourcePath] = resource;
    }
}
