using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Orvella.Analytics.Session;

/// <summary>Counts each second in the foreground, and has a background thread write the counters after it.</summary>
/// <remarks>The seconds come from the wall clock's own timer, so a run on a manual clock always counts the same.</remarks>
public sealed class TimeTracker
{
    public const int SessionTimeoutMinutes = 5;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly ManualResetEventSlim _hasUnsavedTicks = new();
    private readonly SessionData _sessionData;
    private readonly ITimer _timer;
    private readonly BackgroundThread _trackingThread;
    private DateTime _lastCheckedTime = WallClock.UtcNow;
    private volatile bool _isRunning = true;
    private volatile bool _isPaused;

    public TimeTracker(SessionData sessionData)
    {
        _sessionData = sessionData;
        _timer = WallClock.Source.CreateTimer(
            _ => Guard.Run(TrackSessionTime),
            null,
            TimeSpan.Zero,
            TickLength
        );
        _trackingThread = BackgroundThread.Start("Session clock", SaveAfterEachTick);
    }

    public static bool ShouldStartNewSession(SessionData sessionData, DateTime currentTime) =>
        (currentTime - sessionData.LastSessionEndTimeDateTime).TotalMinutes > SessionTimeoutMinutes;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Ends the counting, and saves the counters with the time of the end.</summary>
    public void Stop()
    {
        _trackingThread.Stop();
        lock (_gate)
        {
            _sessionData.LastSessionEndTimeDateTime = WallClock.UtcNow;
        }

        Save();
    }

    internal T Read<T>(Func<SessionData, T> read)
    {
        lock (_gate)
        {
            return read(_sessionData);
        }
    }

    private void TrackSessionTime()
    {
        lock (_gate)
        {
            if (_isPaused || !_isRunning)
            {
                return;
            }

            var now = WallClock.UtcNow;
            if ((now - _lastCheckedTime).Duration().TotalMinutes > SessionTimeoutMinutes)
            {
                _sessionData.StartSession(now);
            }

            _sessionData.TurnToDay(now);
            _sessionData.AddPlayTime(TickLength);
            _lastCheckedTime = now;
        }

        _hasUnsavedTicks.Set();
    }

    private void SaveAfterEachTick(CancellationToken quitting)
    {
        try
        {
            while (!quitting.IsCancellationRequested)
            {
                _hasUnsavedTicks.Wait(quitting);
                _hasUnsavedTicks.Reset();
                Save();
            }
        }
        finally
        {
            _isRunning = false;
            _timer.Dispose();
        }
    }

    // Writes a copy, so that no reader waits for the disk.
    private void Save()
    {
        var snapshot = Read(data => data.Copy());
        SessionFileManager.SaveSessionData(snapshot, snapshot.ElapsedTimeSpan);
    }
}
