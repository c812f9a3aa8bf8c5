using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>A tutorial step: while active it guides the player and listens for what completes it.</summary>
public abstract class TutorialStepBase : ITutorialStep
{
    private const string SAVE_KEY = "{0}-step_completed";

    /// <summary>Unique among all steps of the level.</summary>
    [Authored]
    internal string _stepId = "";

    [Authored]
    internal bool _saveOnComplete = true;

    [Authored]
    internal SceneEvent _onActive = new();

    [Authored]
    internal SceneEvent _onComplete = new();

    [Authored]
    internal TutorialAttentionTargetData _attentionTargetData = new();

    /// <summary>Gives the guidance for what must be done first, whenever the step cannot be done as things stand.</summary>
    [Authored]
    internal Func<TutorialAttentionTargetData?>? _detour;

    /// <summary>Whether the rest of the lesson has lost its point, as when its reward is gone.</summary>
    [Authored]
    internal Func<bool>? _isMoot;

    /// <summary>How long the step may be ignored before its lesson makes way for the next; 0 for ever.</summary>
    [Authored]
    internal float _patienceSeconds;

    private bool _isCompleted;
    private bool _isListening;
    private bool _cameraPreviewAllowed = true;

    public event Action? Started;
    public event Action? Completed;

    public string Id => _stepId;
    public TutorialGroup Group { get; private set; } = null!;
    public bool IsActive { get; private set; }

    /// <summary>Where the hand belongs right now, if anywhere.</summary>
    public virtual UI_AttentionPointerSettings? Hand => _attentionTargetData.Hand;

    private string SaveKey => string.Format(SAVE_KEY, _stepId);

    public void SetTutorialGroup(TutorialGroup group) => Group = group;

    /// <summary>Starts the step, or takes it up again after an interruption.</summary>
    public virtual void Activate()
    {
        Silence();
        _isCompleted = false;
        _onActive.Raise();
        SetPointer();
        CameraPreview();
        IsActive = true;
        Started?.Invoke();

        if (IsCompleted())
        {
            Complete();
            return;
        }

        _isListening = true;
        StartListening();
    }

    /// <summary>Completes the step, once for each activation.</summary>
    /// <summary>For wiring a scene event to the step.</summary>
    public void ActivateStep() => Activate();

    public virtual void Complete()
    {
        if (_isCompleted)
        {
            return;
        }

        _isCompleted = true;
        Deactivate();
        _onComplete.Raise();
        Save();
        Completed?.Invoke();
    }

    /// <summary>Whether the step's goal is met, or was saved as met.</summary>
    public virtual bool IsCompleted() =>
        SaveManager.TryDownload(SaveKey, out bool completed, ForestManager.DataBaseId) && completed;

    public virtual void SetPointer() => _attentionTargetData.SetPointer();

    public virtual void ClearPointer() => _attentionTargetData.ClearPointer();

    public void CameraPreview() =>
        DelayedAction.ExecuteInSeconds(_attentionTargetData.TransitionDelay, CameraPreviewForDelay);

    public void AllowCameraPreview() => _cameraPreviewAllowed = true;

    public void DisallowCameraPreview() => _cameraPreviewAllowed = false;

    void ITutorialStep.Active() => Activate();

    /// <summary>Ends the step's guidance and listening without completing it.</summary>
    internal void Deactivate()
    {
        Silence();
        if (IsActive)
        {
            IsActive = false;
            ClearPointer();
        }
    }

    /// <summary>Lets go of the step's sources, many of which outlive the level.</summary>
    internal void Silence()
    {
        if (_isListening)
        {
            _isListening = false;
            StopListening();
        }
    }

    /// <summary>Runs at the end of an activation that has not completed the step.</summary>
    protected abstract void StartListening();

    /// <summary>Undoes <see cref="StartListening"/>, and runs once for each time that did.</summary>
    protected abstract void StopListening();

    /// <summary>Moves the arrow and the path onto something, if there is anything.</summary>
    protected void PointInWorldAt(Component? target)
    {
        if (target.IsAlive())
        {
            _attentionTargetData.PointerSettings.TargetTransform = target.Transform;
            SetPointer();
        }
    }

    /// <summary>Moves the hand onto something, if there is anything.</summary>
    protected void PointOnScreenAt(Transform? target)
    {
        if (target.IsAlive())
        {
            _attentionTargetData.UIPointerSettings.TargetTransform = target;
            SetPointer();
        }
    }

    private void CameraPreviewForDelay()
    {
        // The delay outlives the level.
        if (_attentionTargetData.HasCameraAttention && _cameraPreviewAllowed && Group.IsAlive())
        {
            DisallowCameraPreview();
            _attentionTargetData.EnqueueShots(onLastShot: AllowCameraPreview);
        }
    }

    private void Save()
    {
        if (_saveOnComplete)
        {
            SaveManager.Upload(SaveKey, true, ForestManager.DataBaseId);
        }
    }
}
