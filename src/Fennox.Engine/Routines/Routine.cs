/*
 * Drives a stack of enumerators, the innermost on top, from one wait to the next. ResumeIfDue lets
 * the routine through at the point of the frame that its wait asked for; Resume then tests the
 * wait and runs steps up to the next one, which BeginWait records. Finishing, failing and being
 * stopped from outside all go through Stop, and Unwind then disposes the steps that are left.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Routines;

/// <summary>Work that is spread over frames, on behalf of the component that started it.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component _host;
    private readonly Stack<IEnumerator> _nesting = new();
    private object? _awaited;
    private ResumePoint _resumePoint;
    private double _deadline;
    private int _yieldFrame;
    private bool _isExecuting;

    internal Routine(Component host, IEnumerator steps)
    {
        _host = host;
        _nesting.Push(steps);
    }

    /// <summary>Whether the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine and what it nests, running their <c>finally</c> blocks.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _host.Forget(this);
        // Steps that stop their own routine are still inside MoveNext here, so Resume unwinds them
        // once they have returned.
        if (!_isExecuting)
        {
            Unwind();
        }
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // Steps that yield in frame 7 go on in frame 8 at the earliest. Only the Frame point has
        // this limit, so a routine can go on at several physics steps within one frame.
        var isSameFrame = point == ResumePoint.Frame && _yieldFrame == Clock.FrameCount;
        if (!IsDone && point == _resumePoint && !isSameFrame)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        _isExecuting = true;
        try
        {
            // Tested inside the try because a waitable's own code may throw, which ends the
            // routine just as a failing step does.
            if (IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _host);
            Stop();
        }

        _isExecuting = false;
        if (IsDone)
        {
            Unwind();
        }
    }

    private bool IsWaitOver() =>
        _awaited switch
        {
            Wait.ForGameTime => Clock.ExactTime >= _deadline,
            Wait.ForRealTime => WallClock.Uptime.TotalSeconds >= _deadline,
            IWaitable waitable => waitable.IsDone,
            _ => true,
        };

    private void RunToNextWait()
    {
        // True only once this call has pushed steps: nested steps that waited in an earlier frame
        // hand back to their parent without costing another.
        var isJustNested = false;
        while (!IsDone)
        {
            var steps = _nesting.Peek();
            if (steps.MoveNext())
            {
                if (steps.Current is not IEnumerator nested)
                {
                    BeginWait(steps.Current);
                    return;
                }

                _nesting.Push(nested);
                isJustNested = true;
                continue;
            }

            _nesting.Pop();
            if (_nesting.Count == 0)
            {
                Stop();
            }
            else if (isJustNested)
            {
                // Even a nested routine that never waits costs a frame, so a loop around one cannot hang.
                BeginWait(null);
                return;
            }
        }
    }

    private void BeginWait(object? awaited)
    {
        _awaited = awaited;
        _yieldFrame = Clock.FrameCount;
        _resumePoint = awaited is Wait.ForPoint wait ? wait.Point : ResumePoint.Frame;
        _deadline = awaited switch
        {
            Wait.ForGameTime time => Clock.ExactTime + time.Duration,
            Wait.ForRealTime time => WallClock.Uptime.TotalSeconds + time.Duration,
            _ => 0,
        };
    }

    private void Unwind()
    {
        _awaited = null;
        // Innermost first, the order in which nested finally blocks run.
        while (_nesting.TryPop(out var steps))
        {
            Guard.Run(static disposable => disposable?.Dispose(), steps as IDisposable, _host);
        }
    }
}
