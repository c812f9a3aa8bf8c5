using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Tracks one running quest: listens to an event, and counts it towards a goal.</summary>
public abstract class QuestRuntimeDataBase
{
    public event Action<QuestRuntimeDataBase>? ProgressChanged;
    public event Action<QuestRuntimeDataBase>? QuestCompleted;
    public event Action? QuestAgentInjected;

    public QuestDataSO QuestSO { get; set; } = null!;
    public GameEvent? ProgressEvent { get; set; }
    public int Goal { get; set; }
    public int Progress { get; set; }
    public Action? AttentionAction { get; set; }

    /// <summary>The asset's text when the quest began; an asset may rewrite its own at any availability check.</summary>
    public string DisplayText { get; set; } = "";

    public virtual void Setup() => ProgressEvent?.Raised += AdvanceProgress;

    public virtual void Unsetup() => ProgressEvent?.Raised -= AdvanceProgress;

    public virtual void AdvanceProgress()
    {
        Progress++;
        ProgressChanged?.Invoke(this);

        if (Progress >= Goal)
        {
            QuestCompleted?.Invoke(this);
            Unsetup();
        }
    }

    /// <summary>Reports progress and then completion, whatever the count.</summary>
    public void RaiseEvents()
    {
        ProgressChanged?.Invoke(this);
        QuestCompleted?.Invoke(this);
    }

    public void InjectAgent(QuestAgent agent)
    {
        Goal = agent.Goal;
        Progress = agent.Progress;
        QuestAgentInjected?.Invoke();
    }
}
