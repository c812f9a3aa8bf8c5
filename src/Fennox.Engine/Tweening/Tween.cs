using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tweening;

/// <summary>A change over time that plays from the moment it is made and is killed when it completes, unless kept.</summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private bool _isKilled;
    private bool _isPaused;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0f);
        Ease = ease;
        Id = Tweens.Register(this);
    }

    /// <summary>Raised when the delay is over, once in each run.</summary>
    public event Action? Started;

    /// <summary>Raised after each step has been applied.</summary>
    public event Action? Updated;

    /// <summary>Raised at the end of the last loop, before <see cref="Killed"/>.</summary>
    public event Action? Completed;

    /// <summary>Raised when the tween is killed, but not when it dies with its target.</summary>
    public event Action? Killed;

    /// <summary>A positive number that no other tween has, for <see cref="Tweens.Kill(int, bool)"/>.</summary>
    public int Id { get; }

    /// <summary>What the tween dies with and can be killed by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one loop in seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween is killed or its target destroyed.</summary>
    public bool IsActive => !_isKilled && !HasLostTarget;

    /// <summary>True while the tween runs or waits out its delay.</summary>
    public bool IsPlaying => IsActive && !_isPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>A routine that yields a tween waits until it has completed or died.</summary>
    bool IWaitable.IsDone => IsComplete || !IsActive;

    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? EaseCurve { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsKept { get; set; }
    internal bool UsesUnscaledTime { get; set; }

    /// <summary>Whether <see cref="Tweens"/> has the tween in its list of those to advance.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Whether a sequence drives the tween, which then has no controls of its own.</summary>
    internal bool IsNested { get; private set; }

    internal virtual bool HasLostTarget => Target is not null && Target.IsGone();

    private bool CanBeControlled => IsActive && !IsNested;

    /// <summary>Carries on from where the tween was paused.</summary>
    public void Play()
    {
        if (!CanBeControlled)
        {
            return;
        }

        _isPaused = false;
        Tweens.Schedule(this);
    }

    public void Pause() => _isPaused = true;

    /// <summary>Puts the start value back and plays again, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Puts the start value back and pauses.</summary>
    public void Rewind()
    {
        if (!CanBeControlled)
        {
            return;
        }

        _isPaused = true;
        Reset();
    }

    /// <summary>Jumps to the end. An endless tween has none, and plays on.</summary>
    public void Complete()
    {
        if (CanBeControlled && !IsComplete && Loops != Forever)
        {
            Seek(TotalDuration);
        }
    }

    /// <summary>Ends the tween for good, where it stands or at its end. Killing it again is harmless.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (!CanBeControlled)
        {
            return;
        }

        Discard();
        Raise(Killed);
    }

    /// <summary>Ends the tween without a word.</summary>
    internal virtual void Discard()
    {
        _isKilled = true;
        Tweens.Forget(this);
    }

    internal void Nest()
    {
        IsNested = true;
        Tweens.Forget(this);

        // A sequence needs an end to every part.
        if (Loops == Forever)
        {
            Loops = 1;
        }
    }

    private static void Raise(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            Guard.Run(callback);
        }
    }
}
