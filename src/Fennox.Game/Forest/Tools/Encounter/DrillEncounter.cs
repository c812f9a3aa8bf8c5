using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The saved fact that the tractor has met its first rock in a level, which unlocks the drill.</summary>
public static class DrillEncounter
{
    public const string SAVE_KEY = "drillable_encountered";

    public static bool IsSavedIn(int databaseId) =>
        SaveManager.TryDownload<bool>(SAVE_KEY, out _, databaseId);

    public static void Save() => SaveManager.Upload(SAVE_KEY, true, ForestManager.DataBaseId);
}
