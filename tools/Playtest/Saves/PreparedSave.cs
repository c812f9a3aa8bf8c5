using Fennox.Content.Panels;
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Storage;
using Fennox.Forest;
using SaveSystem.Internal;

namespace Fennox.Playtest.Saves;

/// <summary>A save in the game's own format, for a scenario that starts late in the game.</summary>
/// <remarks>Whatever belongs to a level goes to the one last named with <see cref="InLevel"/>, at first level 1.</remarks>
internal sealed class PreparedSave
{
    private const string Global = "global";

    private readonly Dictionary<(string Database, string Key), object> _values = [];
    private string _level = "level-1";

    /// <summary>Makes this the level that the game opens in.</summary>
    public PreparedSave InLevel(int number)
    {
        _level = $"level-{number}";
        return WithGlobal("previouslyPlayedLevel", number).WithGlobal("lastUnlockedLevel", number);
    }

    public PreparedSave WithMoney(int amount) => WithEntry(_level, "resources", "money", amount);

    public PreparedSave WithGems(int amount) => WithEntry(Global, "global-resources", "gem", amount);

    public PreparedSave WithStars(int amount) => WithEntry(Global, "global-resources", "star", amount);

    public PreparedSave WithPlayerLevel(int level) => WithGlobal("lastSavedXpLevelIndex", level - 1);

    public PreparedSave WithUnlocked(params string[] ids)
    {
        foreach (var id in ids)
        {
            WithEntry(
                _level,
                "unlockableData",
                id,
                new UnlockableManager.UnlockableObjectSaveData { Unlocked = true }
            );
        }

        return this;
    }

    /// <param name="group">The group's save key, such as "tools-upgrades".</param>
    public PreparedSave WithUpgrade(string group, string line, int purchases) =>
        WithEntry(_level, group, line, purchases);

    /// <param name="assistant">"jack" or "john".</param>
    public PreparedSave WithHired(string assistant, int purchases = 1) =>
        WithUpgrade($"{assistant}-upgrades", assistant, purchases)
            .WithLocal(HireCard.SaveKeyOf(assistant), true);

    /// <summary>Fills the depot with raw logs of all the level's kinds, a few of each in turn.</summary>
    public PreparedSave WithDepot(LevelPlan plan, int logs)
    {
        var pile = Enumerable
            .Range(0, logs)
            .Select(i => new StackObjectData
            {
                TypeId = plan.Timber[i / 6 % plan.Timber.Length].Name.ToLowerInvariant(),
                State = ChoppableResourceState.FirstState,
            });
        return WithLocal("depot-stack", pile.ToArray());
    }

    /// <summary>Marks lessons as learnt or as still to come, in every level.</summary>
    public PreparedSave WithLessons(IEnumerable<string> ids, bool areLearnt = true)
    {
        foreach (var (plan, id) in LevelPlan.All.SelectMany(plan => ids.Select(id => (plan, id))))
        {
            _values[($"level-{plan.Number}", $"{id}-group_completed")] = areLearnt;
        }

        return this;
    }

    public PreparedSave WithGlobal(string key, object value)
    {
        _values[(Global, key)] = value;
        return this;
    }

    public PreparedSave WithLocal(string key, object value)
    {
        _values[(_level, key)] = value;
        return this;
    }

    /// <summary>Writes the save into the data folder. The game must not be running.</summary>
    public void Write()
    {
        foreach (var database in _values.GroupBy(entry => entry.Key.Database))
        {
            var connection = new DbConnection(InternalSaveHandler.GetDatabasePath(database.Key));
            foreach (var ((_, key), value) in database)
            {
                connection.Upload(key, value);
            }

            connection.SaveToStorage();
        }

        // Without this mark the game takes the save for the remains of another installation, and wipes it.
        Preferences.SetInt("firstRun", 1);
        Preferences.CommitNow();
    }

    private PreparedSave WithEntry(string database, string key, string id, object value)
    {
        _values.TryAdd((database, key), new Dictionary<string, object>());
        ((Dictionary<string, object>)_values[(database, key)])[id] = value;
        return this;
    }
}
