using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>A lesson: steps that run one after another, and resume after the last completed one.</summary>
[RunOrder(ExecutionOrder.SceneInit)]
public sealed class TutorialGroup : Component
{
    private const string SAVE_KEY = "{0}-group_completed";

    /// <summary>Unique among the groups of the level.</summary>
    [Authored]
    internal string _groupId = "";

    [Authored]
    internal bool _startAutomatically;

    [Authored]
    internal TutorialStepBase[] _steps = [];

    private TutorialStepBase? _currentStep;
    private bool _isCompleted;

    public event Action? Started;
    public event Action? Completed;

    public string Id => _groupId;
    public bool StartAutomatically => _startAutomatically;
    public TutorialStepBase? RunningStep => _currentStep is { IsActive: true } ? _currentStep : null;

    public int CurrentStepIndex { get; private set; }

    private string SaveKey => string.Format(SAVE_KEY, _groupId);

    public bool IsCompleted() => _isCompleted;

    public bool IsLastStep(int stepIndex) => stepIndex >= _steps.Length - 1;

    /// <summary>Starts or resumes the group, unless it is completed.</summary>
    public void ActivateGroup()
    {
        if (!_isCompleted)
        {
            Started?.Invoke();
            Active();
        }
    }

    /// <summary>Activates the current step, or completes the group when no step is left.</summary>
    public void Active()
    {
        if (_isCompleted)
        {
            return;
        }

        if (GetCurrentStep() is not { } step)
        {
            Complete();
            return;
        }

        if (step != _currentStep)
        {
            _currentStep?.Deactivate();
        }

        _currentStep = step;
        step.Activate();
    }

    /// <summary>The step after the last completed one; steps left undone before that are passed over.</summary>
    public TutorialStepBase? GetCurrentStep()
    {
        var lastCompleted = Array.FindLastIndex(_steps, step => step.IsCompleted());
        if (IsLastStep(lastCompleted))
        {
            return null;
        }

        CurrentStepIndex = lastCompleted + 1;
        return _steps[CurrentStepIndex];
    }

    public void Complete()
    {
        if (_isCompleted)
        {
            return;
        }

        _isCompleted = true;
        _currentStep?.Deactivate();
        _currentStep = null;

        // Raised first, so that the save holds the queue as it is once the next group has started.
        Completed?.Invoke();
        Save();
    }

    public void ForceComplete() => Complete();

    public void Save()
    {
        SaveManager.Upload(SaveKey, _isCompleted, ForestManager.DataBaseId);
        SaveManager.ForceSave();
    }

    protected override void OnWake()
    {
        SaveManager.TryDownload(SaveKey, out _isCompleted, ForestManager.DataBaseId);

        foreach (var step in _steps)
        {
            step.SetTutorialGroup(this);
            step.Started += () => RequestStepStartEvent(step);
            step.Completed += () => RequestStepCompleteEvent(step);
            step.Completed += Active;
        }
    }

    protected override void OnDestroy() => _currentStep?.Silence();

    private void RequestStepStartEvent(TutorialStepBase step) =>
        TutorialSystem.Instance.PublishStepStartEvent(
            new(step, TutorialStatus.Started, CurrentStepIndex + 1)
        );

    private void RequestStepCompleteEvent(TutorialStepBase step) =>
        TutorialSystem.Instance.PublishStepCompleteEvent(
            new(step, TutorialStatus.Completed, CurrentStepIndex + 1)
        );
}
