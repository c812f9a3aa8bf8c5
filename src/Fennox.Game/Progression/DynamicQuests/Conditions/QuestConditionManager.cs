using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>A table of start conditions by quest id.</summary>
/// <remarks>The quest system neither fills nor consults its table: quests judge their own availability.</remarks>
public sealed class QuestConditionManager
{
    private readonly Dictionary<string, List<Func<bool>>> _questConditions = [];
    private QuestDatabase? _questDatabase;

    public event Action? OnConditionsUpdated;

    public void InitializeConditionTable(QuestDatabase database)
    {
        _questDatabase = database;
        _questConditions.Clear();

        foreach (var entry in database.Quests)
        {
            _questConditions[entry.ID] = [];
        }
    }

    public void RegisterCondition(string questId, Func<bool> condition)
    {
        if (!_questConditions.TryGetValue(questId, out var conditions))
        {
            VelmorLogger.LogError($"Quest with ID:{questId} is not in database", _questDatabase);
            return;
        }

        conditions.Add(condition);
        OnConditionsUpdated?.Invoke();
    }

    /// <summary>One true condition is enough; a quest without conditions follows its default.</summary>
    public bool CanStartQuest(string questId)
    {
        if (_questDatabase is null || !_questConditions.TryGetValue(questId, out var conditions))
        {
            return false;
        }

        if (conditions.Count > 0)
        {
            return conditions.Exists(condition => condition());
        }

        return !_questDatabase.TryFindQuest(questId, out var quest) || quest.AvailableByDefault;
    }
}
