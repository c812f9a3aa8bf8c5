/*
 * Waits out a delay after an enter, then raises Progress each frame until it reaches 1 or an exit
 * drops it to 0. Changes go through the Progress setter, which announces a begin or cancel, then
 * stores the value or completes. Enabling and disabling both reset through CallTriggerExit, so a
 * stay never carries over.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Framework;

/// <summary>Turns a short stay in the <see cref="SimpleTrigger"/> of the same object into an action.</summary>
public class ProgressTrigger : BaseEventListener, IProgressEvents
{
    /// <summary>
    /// When off, progress rests at 1 and cannot complete again until something lowers it.
    /// </summary>
    [Authored]
    internal bool _resetOnComplete;

    [Authored]
    internal float _delay;

    [Authored]
    internal float _progressPerSecond = 1f;

    [Authored]
    internal SceneEvent _onProgressCompleted = new();

    [Authored]
    internal SceneEvent _onProgressChanged = new();

    private SimpleTrigger _trigger = null!;
    private float _progress;
    private float _remainingDelay;
    private bool _isTriggered;

    public event Action? ProgressBegan;
    public event Action? ProgressCompleted;
    public event Action<float>? ProgressChanged;
    public event Action<float>? ProgressCancelled;

    public bool ResetOnComplete
    {
        get => _resetOnComplete;
        set => _resetOnComplete = value;
    }

    public float Delay
    {
        get => _delay;
        set => _delay = value;
    }

    public float ProgressPerSecond
    {
        get => _progressPerSecond;
        set => _progressPerSecond = value;
    }

    /// <summary>From 0 to 1. Handlers of the events that a write raises may write it again.</summary>
    public virtual float Progress
    {
        get => _progress;
        set
        {
            // Has to run before the new value is stored, since it compares that value with the old
            // one.
            AnnounceBeginOrCancel(value);

            if (value < 1f)
            {
                Store(value);
            }
            else if (_progress < 1f)
            {
                // Reached only on crossing 1: writing 1.02 over 0.95 completes, while writing it
                // over 1 does nothing.
                Complete();
            }
        }
    }

    /// <summary>Starts the delay anew and keeps the progress made so far.</summary>
    public virtual void HandleTriggerEnter(SceneObject other)
    {
        _isTriggered = true;
        _remainingDelay = _delay;
    }

    /// <summary>Objects are not counted: any exit cancels, even with another still inside.</summary>
    public virtual void HandleTriggerExit(SceneObject other) => CallTriggerExit();

    public void CallTriggerExit()
    {
        // At 0 already, this raises no cancel but still reports 0 through ProgressChanged.
        Progress = 0f;
        _isTriggered = false;
        _remainingDelay = _delay;
    }

    /// <summary>
    /// Touches only the flag: false pauses the run, and true resumes it with the delay and progress
    /// that were left.
    /// </summary>
    public void SetTriggerState(bool isTriggered) => _isTriggered = isTriggered;

    protected override void OnWake()
    {
        // Looked up before the base wakes, because SubscribeToEvents needs it.
        _trigger = Require<SimpleTrigger>();
        base.OnWake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CallTriggerExit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CallTriggerExit();
    }

    protected override void OnFrame()
    {
        if (!_isTriggered)
        {
            return;
        }

        // The frame that uses up the delay also adds progress: with a delay of 0.1 and frames of
        // 0.06, the second frame already adds 0.06 at a rate of 1.
        _remainingDelay = MathF.Max(_remainingDelay - Clock.DeltaTime, 0f);
        if (_remainingDelay <= 0f)
        {
            Progress += _progressPerSecond * Clock.DeltaTime;
        }
    }

    protected override void SubscribeToEvents()
    {
        _trigger.OnEnter += HandleTriggerEnter;
        _trigger.OnExit += HandleTriggerExit;
    }

    protected override void UnsubscribeToEvents()
    {
        _trigger.OnEnter -= HandleTriggerEnter;
        _trigger.OnExit -= HandleTriggerExit;
    }

    private void AnnounceBeginOrCancel(float next)
    {
        // Going from 0 to 0.1 begins, from 0.4 to 0 cancels with 0.4, and from 0 to 0 does
        // neither.
        if (next <= 0f && _progress > 0f)
        {
            ProgressCancelled?.Invoke(_progress);
        }
        else if (next > 0f && _progress <= 0f)
        {
            ProgressBegan?.Invoke();
        }
    }

    private void Complete()
    {
        // Handlers run while Progress still holds its old value, such as 0.95.
        ProgressCompleted?.Invoke();
        _onProgressCompleted.Raise();

        if (_resetOnComplete)
        {
            // Goes through the setter, so an old value above 0 is also announced as cancelled, and
            // ProgressChanged reports 0 without a 1 before it.
            Progress = 0f;
            return;
        }

        Store(1f);
    }

    private void Store(float progress)
    {
        // Negative writes end up as 0, and the events below are raised even when the value is
        // unchanged.
        _progress = progress.Clamp01();
        ProgressChanged?.Invoke(_progress);
        _onProgressChanged.Raise();
    }
}
