namespace Fennox.Progression;

/// <summary>The channel between whatever sets tasks and the panel that shows them.</summary>
public static class TaskController
{
    public static event Action<TaskData>? TaskStarted;
    public static event Action<TaskData>? TaskCompleted;
    public static event Action? TaskClaimed;

    public static void PublishTaskStarted(TaskData task) => TaskStarted?.Invoke(task);

    public static void PublishTaskCompleted(TaskData task) => TaskCompleted?.Invoke(task);

    public static void PublishTaskClaimed() => TaskClaimed?.Invoke();
}
