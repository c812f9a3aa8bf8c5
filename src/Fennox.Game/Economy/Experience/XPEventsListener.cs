/*
 * Reacts to XPManager.LevelChanged while enabled: OnLevelChanged looks for entries of the current
 * level, and Trigger raises each one's event before unlocking its ids. Levels reached while the
 * component is disabled are not made up for later.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Runs wired actions and unlocks objects when the player reaches given levels.</summary>
public sealed class XPEventsListener : Component
{
    [Authored]
    internal LevelUpEventData[] _levelUpEvents = [];

    protected override void OnEnable() => XPManager.LevelChanged += OnLevelChanged;

    protected override void OnDisable() => XPManager.LevelChanged -= OnLevelChanged;

    private static void Trigger(LevelUpEventData entry)
    {
        VelmorLogger.LogMessage($"Level up event for level {entry.Level} triggered.");
        entry.OnLevelUp.Raise();

        foreach (var id in entry.Unlockables)
        {
            VelmorLogger.LogMessage($"Unlocking {id}.");
            UnlockableManager.UnlockObject(id);
        }
    }

    private void OnLevelChanged()
    {
        foreach (var entry in _levelUpEvents)
        {
            // Entries sharing a level all run, in array order. CurrentLevel is the index plus one,
            // so an entry for level 2 runs when the index becomes 1.
            if (entry.Level == XPManager.CurrentLevel)
            {
                Trigger(entry);
            }
        }
    }

    /// <summary>What happens at one player level, counted from 1.</summary>
    public sealed class LevelUpEventData
    {
        public int Level;
        public SceneEvent OnLevelUp = new();
        public List<string> Unlockables = [];
    }
}
