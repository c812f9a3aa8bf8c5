/*
 * Routes each save request to one of several databases, held in a static array that OnWake builds
 * from the authored list of ids. Callers name a database by its position in that array, so the
 * order of the ids decides which path a number stands for. OnWake has to run before the first
 * request, because a lookup in the empty array throws.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Framework;

namespace SaveSystem.Internal;

/// <summary>Owns the numbered save databases, which the game reaches through <see cref="SaveManager"/>.</summary>
[RunOrder(ExecutionOrder.SaveDatabases)]
public sealed class InternalSaveHandler : Singleton<InternalSaveHandler>
{
    private const string SaveFolder = "zeb4-velmor-fennox-save-data";

    private static DbConnection[] _connections = [];
    private static int _defaultDbId;

    [Authored]
    internal DatabaseIdsSO _databaseIds = null!;

    /// <summary>
    /// FreshInstallDetector deletes by this same path, so both have to keep using one definition.
    /// </summary>
    public static string GetDatabasePath(string databaseId) => $"{SaveFolder}/{databaseId}";

    public static void SetDefaultDatabase(int databaseId) => _defaultDbId = databaseId;

    public static void Upload(string? key, object? saveObject, int databaseId) =>
        Connection(databaseId).Upload(key, saveObject);

    public static T? Download<T>(string key, int databaseId) => Connection(databaseId).Download<T>(key);

    public static bool TryDownload<T>(string key, [NotNullWhen(true)] out T? savedObject, int databaseId) =>
        Connection(databaseId).TryDownload(key, out savedObject);

    internal static int CountKeys(Func<string, bool> isCounted, int databaseId) =>
        Connection(databaseId).CountKeys(isCounted);

    public static void Delete(string key, int dbConnectionId) => Connection(dbConnectionId).Delete(key);

    public static void SaveToStorage()
    {
        foreach (var connection in _connections)
        {
            connection.SaveToStorage();
        }
    }

    /// <summary>
    /// The returned task completes only when the saves of all the connections have.
    /// </summary>
    public static Task SaveToStorageAsync() =>
        Task.WhenAll(_connections.Select(connection => connection.SaveToStorageAsync()));

    /// <summary>Empties the whole preference store. The databases in memory keep their content.</summary>
    public static void ClearSaveData()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _connections = [.. _databaseIds.GetEveryId().Select(GetDatabasePath).Select(DbConnection.Create)];
    }

    /// <summary>
    /// A negative number selects the current default: after SetDefaultDatabase(2), -1 reaches
    /// position 2 while 0 still reaches position 0. A position past the end throws.
    /// </summary>
    private static DbConnection Connection(int databaseId) =>
        _connections[databaseId < 0 ? _defaultDbId : databaseId];
}
