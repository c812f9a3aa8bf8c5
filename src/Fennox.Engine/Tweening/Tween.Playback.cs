namespace Fennox.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Rounding in a sum of frame times must not cost a tween an extra frame.</summary>
    private protected const double TimeTolerance = 1e-5;

    // A double, so that an endless tween is still smooth after hours.
    private double _time;
    private int _loop;
    private bool _hasStarted;

    /// <summary>The length from the start of the delay to the end of the last loop.</summary>
    internal double TotalDuration =>
        Loops == Forever ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Counts the resets, so that a step can tell that one of its callbacks began another run.</summary>
    private protected int Run { get; private set; }

    internal void Advance(float seconds) => Seek(_time + seconds);

    /// <summary>Shows the tween as it is at a time counted from the start of its delay.</summary>
    internal void Seek(double time)
    {
        var isAtEnd = time >= TotalDuration - TimeTolerance;
        if (isAtEnd && IsComplete)
        {
            return;
        }

        if (time < Delay && !isAtEnd)
        {
            // A sequence that runs backwards has left this part behind.
            if (_hasStarted)
            {
                Reset();
            }

            _time = time;
            return;
        }

        var run = Run;
        _time = time;
        IsComplete = false;

        if (!_hasStarted)
        {
            _hasStarted = true;
            Raise(Started);
        }

        if (IsStillIn(run))
        {
            Show(time - Delay, isAtEnd, run);
        }

        if (IsStillIn(run))
        {
            Raise(Updated);
        }

        if (isAtEnd && IsStillIn(run))
        {
            Finish();
        }
    }

    /// <summary>Goes back to before the delay.</summary>
    internal void Reset()
    {
        Run++;
        _time = 0;
        _loop = 0;
        _hasStarted = false;
        IsComplete = false;
        ReturnToStart();
    }

    /// <summary>Applies an eased progress: 0 is the start and 1 the end, and it may lie beyond either.</summary>
    private protected abstract void Apply(float progress, int loop);

    private protected abstract void ReturnToStart();

    /// <summary>Lets a tween wind up a loop whose end was passed within one step.</summary>
    private protected virtual void EndLoop(int loop) { }

    private protected bool IsStillIn(int run) => run == Run && !_isKilled;

    private void Show(double elapsed, bool isAtEnd, int run)
    {
        var loopsDone = Duration > 0f ? elapsed / Duration : 0;
        var loop = isAtEnd ? Loops - 1 : (int)loopsDone;
        var t = isAtEnd ? 1f : (float)(loopsDone - loop);

        while (_loop < loop && IsStillIn(run))
        {
            EndLoop(_loop++);
        }

        if (!IsStillIn(run))
        {
            return;
        }

        _loop = loop;
        if (IsBackwards(loop))
        {
            t = 1f - t;
        }

        Apply(EaseCurve?.Evaluate(t) ?? Ease.Evaluate(t, Overshoot), loop);
    }

    private protected bool IsBackwards(int loop) => LoopMode == LoopMode.Yoyo && loop % 2 == 1;

    private void Finish()
    {
        IsComplete = true;
        Raise(Completed);

        // A completion callback may have restarted the tween.
        if (IsComplete && !IsKept)
        {
            Kill();
        }
    }
}
