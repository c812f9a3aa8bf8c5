namespace Fennox.Engine.Scenes;

/// <summary>The templates, assets and texts that code asks for by path.</summary>
public static class AssetLibrary
{
    private static readonly SortedDictionary<string, Entry> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static void Add(string path, object asset) => Entries[path] = new Entry(() => asset);

    /// <summary>Adds an entry that is made when it is first asked for.</summary>
    public static void AddLazy(string path, Func<object?> make) => Entries[path] = new Entry(make);

    /// <summary>What lies at the path (a text is a <see cref="string"/>), or none if it is missing or of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a kind in a folder and below it, in the order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. Entries
                .Where(entry => entry.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Select(entry => entry.Value.Value)
                .OfType<T>(),
        ];
    }

    /// <summary>Forgets what a lazy entry has made; the next load makes it anew.</summary>
    public static void Unload(string path) => Entries.GetValueOrDefault(path)?.Forget();

    /// <summary>Leaves to the collector whatever lazy entries have made and nothing else refers to.</summary>
    public static void UnloadUnused()
    {
        foreach (var entry in Entries.Values)
        {
            entry.Loosen();
        }
    }

    private sealed class Entry(Func<object?> make)
    {
        private object? _held;
        private WeakReference? _loose;

        public object? Value => _held ??= _loose?.Target ?? make();

        public void Forget() => (_held, _loose) = (null, null);

        public void Loosen()
        {
            if (_held is not null)
            {
                (_held, _loose) = (null, new WeakReference(_held));
            }
        }
    }
}
