using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>The level's saved list of quests that have reached their goal and have yet to be paid.</summary>
internal sealed class UnclaimedQuests
{
    private const string SaveKey = "dynamic-quests_unclaimed";

    private readonly List<QuestAgent> _records =
        SaveManager.Download<List<QuestAgent>>(SaveKey, ForestManager.DataBaseId) ?? [];

    public void Add(QuestRuntimeDataBase quest)
    {
        _records.Add(quest.ToAgentData());
        Save();
    }

    public void Remove(QuestRuntimeDataBase quest)
    {
        _records.Remove(quest.ToAgentData());
        Save();
    }

    /// <summary>Makes a finished tracker for each record whose quest still exists.</summary>
    public IEnumerable<QuestRuntimeDataBase> Rebuild(QuestDatabase database)
    {
        foreach (var record in _records)
        {
            if (database.TryFindQuest(record.QuestID, out var data))
            {
                var quest = data.ConstructQuest();
                quest.InjectAgent(record);
                yield return quest;
            }
        }
    }

    private void Save() => SaveManager.Upload(SaveKey, _records, ForestManager.DataBaseId);
}
