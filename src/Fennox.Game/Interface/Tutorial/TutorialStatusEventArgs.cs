namespace Fennox.Interface;

/// <summary>A report that a tutorial step has started or completed.</summary>
/// <param name="QuestIndex">The step's place in its group, counted from 1.</param>
public sealed record TutorialStatusEventArgs(
    TutorialStepBase TutorialStep,
    TutorialStatus Status,
    int QuestIndex
)
{
    public string StepId => TutorialStep.Id;
    public string GroupId => TutorialStep.Group.Id;

    public void Deconstruct(
        out string questId,
        out int questIndex,
        out TutorialStatus status,
        out string eventGroupId
    ) => (questId, questIndex, status, eventGroupId) = (StepId, QuestIndex, Status, GroupId);
}
