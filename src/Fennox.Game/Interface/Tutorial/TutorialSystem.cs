/*
 * Keeps one TutorialGroup active and hands over to the next when it raises Completed. OnWake
 * gathers the groups, OnStart restores the saved queue and starts the first unfinished group, and
 * every start goes through ActivateGroup. OnGroupCompleted then resumes an interrupted group or
 * picks the next one. Groups report their steps through the two Publish methods, which pass the
 * reports on to listeners.
 */
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Runs the tutorial groups on its child objects one at a time: automatic ones in order, then requested ones.</summary>
public sealed class TutorialSystem : Singleton<TutorialSystem>
{
    private const string TUTORIAL_QUEUE_SAVE_KEY = "tutorial_queue";

    private readonly List<TutorialGroup> _tutorialGroups = [];
    private readonly List<TutorialGroup> _tutorialQueue = [];
    private TutorialGroup? _interruptedGroup;
    private bool _isQueueRestored;

    public event Action<TutorialStatusEventArgs>? OnStepBegin;
    public event Action<TutorialStatusEventArgs>? OnStepComplete;

    public IReadOnlyList<TutorialGroup> TutorialGroups => _tutorialGroups;
    public TutorialGroup? ActiveGroup { get; private set; }

    public bool TutorialIsActive() => ActiveGroup is not null;

    public bool TutorialIsActive(TutorialGroup group) => ActiveGroup == group;

    public bool TutorialIsCompleted(TutorialGroup group) => group.IsCompleted();

    /// <summary>Has a group run once those before it are done.</summary>
    public void RequestTutorialGroupActivation(TutorialGroup group)
    {
        // A request may come before OnStart, and the duplicate check below needs the restored
        // queue.
        DownloadQueue();
        if (!CanStart(group) || _tutorialQueue.Contains(group))
        {
            return;
        }

        _tutorialQueue.Add(group);
        SaveQueue();
        ActivateTutorialGroup();
    }

    /// <summary>Runs a group now; the one that it interrupts is resumed afterwards.</summary>
    public void ForceActivateTutorialGroup(TutorialGroup group)
    {
        if (CanStart(group) && _tutorialGroups.Contains(group))
        {
            // Stays null when nothing was running; otherwise OnGroupCompleted returns to this
            // group.
            _interruptedGroup = ActiveGroup;
            ActivateGroup(group);
        }
    }

    /// <summary>Runs a group in place of the active one, which is dropped without counting as completed.</summary>
    public void ForceCompleteActivateTutorialGroup(TutorialGroup group)
    {
        if (CanStart(group))
        {
            // Must run while ActiveGroup is still the old group: it stops that step's listening
            // and clears its pointer.
            ActiveGroup?.GetCurrentStep()?.Deactivate();
            ActivateGroup(group);
        }
    }

    public void PublishStepStartEvent(TutorialStatusEventArgs args) => OnStepBegin?.Invoke(args);

    public void PublishStepCompleteEvent(TutorialStatusEventArgs args) => OnStepComplete?.Invoke(args);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var child in Transform.Children)
        {
            // Looks at direct children only, and skips those switched off; their order decides
            // which automatic group runs first.
            if (child.SceneObject.IsActiveSelf && child.SceneObject.TryGet<TutorialGroup>(out var group))
            {
                _tutorialGroups.Add(group);
            }
        }

        SaveManager.OnUpload += SaveQueue;
    }

    protected override void OnStart()
    {
        DownloadQueue();
        ActivateTutorialGroup();
    }

    protected override void OnDestroy() => SaveManager.OnUpload -= SaveQueue;

    private bool CanStart(TutorialGroup group) => !group.IsCompleted() && group != ActiveGroup;

    private void ActivateTutorialGroup()
    {
        if (ActiveGroup is null && GetNextGroup() is { } group)
        {
            ActivateGroup(group);
        }
    }

    /// <summary>
    /// A queued group gets its turn only when no automatic group is left unfinished.
    /// </summary>
    private TutorialGroup? GetNextGroup() =>
        _tutorialGroups.Find(group => group.StartAutomatically && !group.IsCompleted())
        ?? _tutorialQueue.Find(group => !group.IsCompleted());

    private void ActivateGroup(TutorialGroup group)
    {
        DownloadQueue();
        _tutorialQueue.Remove(group);

        // An interrupted group may still complete later, and its event would then end the group
        // that replaced it.
        ActiveGroup?.Completed -= OnGroupCompleted;
        ActiveGroup = group;
        group.Completed += OnGroupCompleted;

        SaveQueue();
        // Comes last because a group with no step left completes inside this call, so the handler
        // and ActiveGroup must already be set.
        group.ActivateGroup();
    }

    private void OnGroupCompleted()
    {
        // Cleared before anything starts, since the next group may complete at once and re-enter
        // this method, which would resume the same group twice.
        var interrupted = _interruptedGroup;
        _interruptedGroup = null;
        ActiveGroup?.Completed -= OnGroupCompleted;
        ActiveGroup = null;

        // An interrupted group goes on listening, so it may have completed in the meantime.
        if (interrupted is not null && !interrupted.IsCompleted())
        {
            ActivateGroup(interrupted);
        }
        else
        {
            ActivateTutorialGroup();
        }
    }

    /// <summary>Runs once, at the latest on the first frame, and always before the queue is written.</summary>
    private void DownloadQueue()
    {
        if (_isQueueRestored)
        {
            return;
        }

        _isQueueRestored = true;
        SaveManager.TryDownload(TUTORIAL_QUEUE_SAVE_KEY, out List<string>? ids, ForestManager.DataBaseId);
        // Needs the groups from OnWake, as ids that match none are dropped and the restore is not
        // repeated.
        _tutorialQueue.AddRange((ids ?? []).Distinct().Select(GetTutorialWithId).OfType<TutorialGroup>());
    }

    private void SaveQueue()
    {
        DownloadQueue();
        // The active group goes first so that a restart takes it up again: with A active and B and
        // C queued, the ids saved are A, B, C.
        var pending = _tutorialQueue
            .Prepend(ActiveGroup)
            .OfType<TutorialGroup>()
            .Where(group => !group.IsCompleted());
        SaveManager.Upload(
            TUTORIAL_QUEUE_SAVE_KEY,
            pending.Select(group => group.Id).ToList(),
            ForestManager.DataBaseId
        );
    }

    private TutorialGroup? GetTutorialWithId(string id) => _tutorialGroups.Find(group => group.Id == id);
}
