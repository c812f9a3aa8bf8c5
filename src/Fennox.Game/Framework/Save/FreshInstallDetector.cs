using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using SaveSystem.Internal;

namespace Fennox.Framework;

/// <summary>On the very first run, wipes whatever an earlier installation left behind.</summary>
public sealed class FreshInstallDetector : Component
{
    private const string FirstRunKey = "firstRun";

    [Authored]
    internal DatabaseIdsSO _databaseIds = null!;

    protected override void OnWake()
    {
        if (Preferences.HasKey(FirstRunKey))
        {
            return;
        }

        foreach (var id in _databaseIds.GetEveryId())
        {
            // Guarded: without the mark below, the next start would wipe real progress.
            Guard.Run(DataFiles.Delete, InternalSaveHandler.GetDatabasePath(id));
        }

        InternalSaveHandler.ClearSaveData();
        Preferences.SetInt(FirstRunKey, 1);
        Preferences.Flush();
    }
}
