namespace Fennox.Progression;

/// <summary>Turns trackers into save records.</summary>
public static class QuestExtention
{
    public static QuestAgent ToAgentData(this QuestRuntimeDataBase quest) =>
        new(quest.QuestSO.Id, quest.Goal, quest.Progress);
}
