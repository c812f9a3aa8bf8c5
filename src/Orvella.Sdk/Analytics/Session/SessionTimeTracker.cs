/*
 * Gives the SDK static access to a single TimeTracker. Initialize loads the stored counters or
 * makes new ones, counts this start as a session and hands them to the tracker, which keeps them
 * running. The getters read through TimeTracker.Read and so under its lock, while Pause, Resume
 * and Quit do nothing before Initialize.
 */
using Fennox.Engine.Timing;

namespace Orvella.Analytics.Session;

/// <summary>Counts today's sessions and the time played. Its readers throw until it has been initialised.</summary>
public static class SessionTimeTracker
{
    private static readonly Lock LockObj = new();
    private static TimeTracker? _timeTracker;

    public static bool IsInitialized => _timeTracker is not null;

    private static TimeTracker Tracker =>
        _timeTracker
        ?? throw new InvalidOperationException("SessionTimeTracker instance has not been initialized.");

    public static void Initialize()
    {
        lock (LockObj)
        {
            // Under the lock, a second or simultaneous call finds the tracker and neither loads
            // the file again nor counts another session.
            _timeTracker ??= new TimeTracker(BeginSession());
        }
    }

    public static void Pause() => _timeTracker?.Pause();

    public static void Resume() => _timeTracker?.Resume();

    public static void Quit() => _timeTracker?.Stop();

    public static int GetSessionCount() => Tracker.Read(data => data.sessionCount);

    public static double GetTotalPlayTimeSeconds() =>
        Tracker.Read(data => data.TotalPlayTimeSpan).TotalSeconds;

    public static double GetUserTotalPlayTimeSeconds() =>
        Tracker.Read(data => data.UserTotalPlayTimeSpan).TotalSeconds;

    public static double GetTodayPlayTimeSeconds() =>
        Tracker.Read(data => data.TodayPlayTimeSpan).TotalSeconds;

    public static double GetElapsedTimeSeconds() => Tracker.Read(data => data.ElapsedTimeSpan).TotalSeconds;

    public static DateTime GetSessionStartTimeDateTime() =>
        Tracker.Read(data => data.SessionStartTimeDateTime);

    // Every start is a session, however short the break; only a start on a new day begins their count again.
    private static SessionData BeginSession()
    {
        var now = WallClock.UtcNow;
        var data = SessionFileManager.LoadSessionData() ?? SessionData.CreateNew(now);
        // The reset has to precede StartSession, which adds one: the first start of a day ends at
        // 1, and a stored 3 from the same day becomes 4.
        if (data.TurnToDay(now))
        {
            data.sessionCount = 0;
        }

        data.StartSession(now);
        return data;
    }
}
