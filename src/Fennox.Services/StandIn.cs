using Fennox.Engine;
using Fennox.Engine.Timing;

namespace Fennox.Services;

/// <summary>The base of a service's local stand-in, which answers on the main thread and never inside the call.</summary>
public abstract class StandIn
{
    public StandInMode Mode { get; set; }

    /// <summary>The real time that a slow answer takes.</summary>
    public float SlowSeconds { get; set; } = 3f;

    /// <summary>Calls back, as the mode has it, with whether the request succeeded.</summary>
    protected void Answer(Action<bool> answer)
    {
        if (Mode == StandInMode.Silent)
        {
            return;
        }

        var succeeded = Mode != StandInMode.Failing;
        After(Mode == StandInMode.Slow ? SlowSeconds : 0f, () => answer(succeeded));
    }

    /// <summary>Like <see cref="Answer"/>, for a caller that waits in a routine.</summary>
    protected ServiceCall<T> Call<T>(Func<bool, T> result)
    {
        var call = new ServiceCall<T>();
        Answer(succeeded => call.Complete(result(succeeded)));
        return call;
    }

    /// <summary>Runs the action on a later frame, once the real seconds have passed, whatever scene is loaded then.</summary>
    protected static void After(float realSeconds, Action action)
    {
        var askedInFrame = Clock.FrameCount;
        var due = WallClock.Uptime + TimeSpan.FromSeconds(realSeconds);
        MainThread.Post(RunWhenDue);

        void RunWhenDue()
        {
            if (Clock.FrameCount == askedInFrame || WallClock.Uptime < due)
            {
                MainThread.Post(RunWhenDue);
                return;
            }

            action();
        }
    }
}
