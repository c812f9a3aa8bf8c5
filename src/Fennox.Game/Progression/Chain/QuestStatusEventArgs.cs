namespace Fennox.Progression;

/// <summary>Says which quest of the chain has begun or been claimed.</summary>
public sealed record QuestStatusEventArgs(QuestBase Quest, QuestStatus Status, int QuestIndex)
{
    public string QuestId => Quest.QuestId;
    public string EventGroupId => Quest.EventGroupId;

    public void Deconstruct(
        out string questId,
        out int questIndex,
        out QuestStatus status,
        out string eventGroupId
    ) => (questId, questIndex, status, eventGroupId) = (QuestId, QuestIndex, Status, EventGroupId);
}
