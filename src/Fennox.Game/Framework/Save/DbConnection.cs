using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Storage;
using Fennox.Framework;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SaveSystem.Internal;

/// <summary>One save database: a JSON object held in memory and stored as a single preference entry.</summary>
public sealed class DbConnection
{
    private readonly string _saveDataKey;
    private readonly JObject _root;
    private bool _dirty;

    public DbConnection(string key)
    {
        _saveDataKey = key;
        _root = LoadSavedData();
    }

    public static DbConnection Create(string key) => new(key);

    public string GetPath() => _saveDataKey;

    /// <summary>Stores a snapshot of the object; later changes to it need another upload.</summary>
    public void Upload(string? key, object? saveObject)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            VelmorLogger.LogError(
                $"You are trying to save an object with a key that is null or whitespace. Key[{key}]"
            );
            return;
        }

        if (saveObject is null)
        {
            VelmorLogger.LogError($"You are trying to save a null object for database key {key}");
            return;
        }

        _root[key] = SaveJson.ToToken(saveObject);
        _dirty = true;
    }

    public T? Download<T>(string key) => TryDownload<T>(key, out var savedObject) ? savedObject : default;

    /// <summary>Reads a fresh copy of a value. One that is not a <typeparamref name="T"/> counts as absent, and so does each such part of it.</summary>
    public bool TryDownload<T>(string key, [NotNullWhen(true)] out T? savedObject)
    {
        savedObject = default;
        if (!SaveJson.TryFind(_root, key, out var member))
        {
            return false;
        }

        var isRead = SaveJson.TryRead(member, out savedObject, out var problem);
        if (problem is not null)
        {
            var copy = KeepAside(SaveJson.Print(new JObject { [key] = member }));
            VelmorLogger.LogError(
                $"Saved value [{key}] of {_saveDataKey} is not a {typeof(T).Name} and is {(isRead ? "read in part" : "ignored")}; it is kept as {copy}. {problem}"
            );
            DamageFound.Report("Some of your progress could not be read, and the rest was kept.");
        }

        return isRead && savedObject is not null;
    }

    /// <summary>How many members have a key that passes the test, whatever their values.</summary>
    internal int CountKeys(Func<string, bool> isCounted) =>
        _root.Properties().Count(member => isCounted(member.Name));

    public void Delete(string key)
    {
        _root.Remove(key);
        _dirty = true;
    }

    public void SaveToStorage()
    {
        if (!_dirty)
        {
            return;
        }

        _dirty = false;
        WriteToStorage(_saveDataKey, SaveJson.Print(_root));
    }

    /// <summary>Completes at once, because the preference store already does its writing in the background.</summary>
    public Task SaveToStorageAsync()
    {
        SaveToStorage();
        return Task.CompletedTask;
    }

    /// <summary>Deletes the stored entry. The database in memory keeps its content.</summary>
    public void ClearSaveData() => DeleteSaveData(_saveDataKey);

    private JObject LoadSavedData()
    {
        var text = ReadFromStorage(_saveDataKey);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return SaveJson.Parse(text);
        }
        catch (JsonException error)
        {
            var copy = KeepAside(text);
            VelmorLogger.LogError(
                $"Save database {_saveDataKey} is damaged and starts empty; its text is kept as {copy}. {error.Message}"
            );
            DamageFound.Report("Part of your progress could not be read, and started afresh.");
            return [];
        }
    }

    /// <summary>Copies unreadable text to an entry that no save overwrites, and returns that entry's key.</summary>
    private string KeepAside(string text)
    {
        for (var number = 1; ; number++)
        {
            var key = $"{_saveDataKey}.unreadable-{number}";
            if (!Preferences.HasKey(key))
            {
                WriteToStorage(key, text);
            }

            if (ReadFromStorage(key) == text)
            {
                return key;
            }
        }
    }

    /// <summary>A number in the place of a text reads as its digits, so that it is noticed as damage.</summary>
    private static string ReadFromStorage(string key) => Preferences.GetAsText(key);

    private static void DeleteSaveData(string key) => Preferences.Delete(key);

    private static void WriteToStorage(string key, string data)
    {
        Preferences.SetString(key, data);
        Preferences.Flush();
    }
}
