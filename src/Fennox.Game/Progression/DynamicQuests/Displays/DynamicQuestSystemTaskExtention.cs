using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Turns the dynamic quest that progressed last into the task on the task panel.</summary>
public sealed class DynamicQuestSystemTaskExtention : Component
{
    private readonly HashSet<QuestRuntimeDataBase> _followedQuests = [];
    private TaskData? _taskData;
    private QuestRuntimeDataBase? _questRuntimeData;

    protected override void OnWake() => DynamicQuestSystem.Instance.QuestProgressed += HandleTask;

    protected override void OnDestroy()
    {
        DynamicQuestSystem.Instance.QuestProgressed -= HandleTask;

        foreach (var quest in _followedQuests.ToArray())
        {
            StopFollowing(quest);
        }
    }

    private static TaskData CreateTask(QuestRuntimeDataBase quest) =>
        new(
            quest.QuestSO.DisplayIcon,
            quest.Goal,
            quest.Progress,
            quest.QuestSO.Rewards,
            string.Format(quest.DisplayText, quest.Goal),
            autoClaim: true,
            previewAction: null
        );

    private void HandleTask(QuestRuntimeDataBase quest)
    {
        // The last step has already filled and celebrated the task on show; a new task would do so again.
        if (quest == _questRuntimeData && quest.Progress >= quest.Goal)
        {
            return;
        }

        _taskData = CreateTask(quest);
        _questRuntimeData = quest;
        TaskController.PublishTaskStarted(_taskData);

        if (_followedQuests.Add(quest))
        {
            quest.ProgressChanged += UpdateTaskData;
            quest.QuestCompleted += HandleTaskComplete;
        }
    }

    private void UpdateTaskData(QuestRuntimeDataBase quest)
    {
        if (quest == _questRuntimeData)
        {
            _taskData?.Progress = quest.Progress;
        }
    }

    private void HandleTaskComplete(QuestRuntimeDataBase quest)
    {
        StopFollowing(quest);

        // A quest reports its last step just before it completes, so the task is this quest's.
        TaskController.PublishTaskCompleted(_taskData!);
    }

    private void StopFollowing(QuestRuntimeDataBase quest)
    {
        _followedQuests.Remove(quest);
        quest.ProgressChanged -= UpdateTaskData;
        quest.QuestCompleted -= HandleTaskComplete;
    }
}
