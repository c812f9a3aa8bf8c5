/*
 * Stores an unlock flag for the level after the active one as soon as it is enabled, so entering
 * level 3 writes true under level_4_unlocked.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Opens the next level on the map when it is enabled.</summary>
public sealed class LevelUnlockSaver : Component
{
    public static bool IsUnlocked(int level) =>
        SaveManager.Download<bool>(KeyOf(level), SaveManager.GlobalDatabase);

    protected override void OnEnable()
    {
        var key = KeyOf(LevelManager.GetActiveLevel() + 1);
        // An entry that already exists is kept, which spares a repeated upload.
        if (!SaveManager.TryDownload(key, out bool _, SaveManager.GlobalDatabase))
        {
            SaveManager.Upload(key, true, SaveManager.GlobalDatabase);
        }
    }

    private static string KeyOf(int level) => $"level_{level}_unlocked";
}
