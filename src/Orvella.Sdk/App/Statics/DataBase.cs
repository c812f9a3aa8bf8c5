/*
 * Keeps the rows of each parsed sheet in memory and answers lookups by id or key. Parse fills one
 * dictionary per row type and index, and the getters read them, giving null, 0 or an empty
 * collection for a type that was not parsed. Types are matched exactly, so a lookup must name the
 * same row type as the Parse call.
 */
using Fennox.Engine.Diagnostics;
using Newtonsoft.Json.Linq;
using Orvella.Toolkit;

namespace Orvella.Statics;

/// <summary>Holds the rows of all static sheets, indexed by row type and by id or key.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    /// <summary>
    /// Ordered, so that ids, keys and values come back in the order in which the rows were first
    /// added.
    /// </summary>
    private static readonly Dictionary<Type, OrderedDictionary<int, Data>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, Data>> object_set_by_key = [];
    private static readonly Dictionary<string, string> remote_config_cache = [];

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    /// <summary>
    /// A null key is answered here because a dictionary lookup would throw on it.
    /// </summary>
    public static T? Get<T>(string? key)
        where T : Data => key is null ? null : (T?)ByKey<T>()?.GetValueOrDefault(key);

    public static T? Get<T>(int id)
        where T : Data => (T?)ById<T>()?.GetValueOrDefault(id);

    public static bool ContainsKey<T>(string? key)
        where T : Data => Get<T>(key) is not null;

    /// <summary>Counts only the rows that have an id.</summary>
    public static int GetCount<T>()
        where T : Data => ById<T>()?.Count ?? 0;

    public static int[] GetIds<T>()
        where T : Data => ById<T>()?.Keys.ToArray() ?? [];

    public static string[] GetKeys<T>()
        where T : Data => ByKey<T>()?.Keys.ToArray() ?? [];

    public static T[] GetValues<T>(TYPE_BY by)
        where T : Data => [.. GetValuesToList<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by)
        where T : Data
    {
        // The choice also filters: by ID leaves out rows without a positive id, by KEY those with
        // an empty key.
        IEnumerable<Data>? rows = by == TYPE_BY.ID ? ById<T>()?.Values : ByKey<T>()?.Values;
        return rows?.Cast<T>().ToList() ?? [];
    }

    /// <summary>Stores into a cache of its own, which the <see cref="RemoteConfig"/> readers do not see.</summary>
    public static void AddRemoteConfig(string? key, string? value)
    {
        if (!string.IsNullOrEmpty(key))
        {
            // A null value is stored as empty text, so ContainsRemoteConfigKey still finds the
            // key.
            remote_config_cache[key] = value ?? "";
        }
    }

    public static bool ContainsRemoteConfigKey(string key) => remote_config_cache.ContainsKey(key);

    public static string? GetRemoteConfigValue(string key) => remote_config_cache.GetValueOrDefault(key);

    /// <summary>Adds a sheet: a JSON array whose first element says, by having "id" or "key", how rows are indexed.</summary>
    public static void Parse<T>(string? jsonString)
        where T : Data, new()
    {
        if (jsonString is null)
        {
            return;
        }

        // Two elements are the least that make a header and a row. Anything less is logged, and
        // rows parsed earlier stay.
        if (LenientJson.Parse(jsonString) is not JArray { Count: >= 2 } sheet)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        var header = sheet[0] as JObject ?? [];
        // An existing dictionary is reused, so parsing a type again merges: rows 1 and 2 followed
        // by a sheet with 2 and 3 leave 1, the new 2, and 3.
        var byId = header.ContainsKey("id") ? object_set_by_id[typeof(T)] = ById<T>() ?? [] : null;
        var byKey = header.ContainsKey("key") ? object_set_by_key[typeof(T)] = ByKey<T>() ?? [] : null;

        foreach (var element in sheet.Skip(1).OfType<JObject>())
        {
            var row = new T();
            element.DecodeTo(ref row);

            if (byId is not null && row.id > 0)
            {
                byId[row.id] = row;
            }

            if (byKey is not null && row.key.Length > 0)
            {
                byKey[row.key] = row;
            }

            // Runs after indexing and also for rows that no index took; changing id or key in it
            // would not move the row.
            row.ParseJson();
        }
    }

    private static OrderedDictionary<int, Data>? ById<T>() => object_set_by_id.GetValueOrDefault(typeof(T));

    private static OrderedDictionary<string, Data>? ByKey<T>() =>
        object_set_by_key.GetValueOrDefault(typeof(T));
}
