/*
 * Adds up frame times and, when they reach a minute, starts the sum again and reports the new
 * count of minutes.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each full minute played since the level was entered.</summary>
public sealed class AnalyticsInvoker_PlayTime : Component
{
    private const float SecondsPerMinute = 60f;

    private float _timer;
    private int _playTimeMinutes;

    public void IncrementTimer() => _timer += Clock.DeltaTime;

    public void ResetTimer() => _timer = 0f;

    public void LogPlayTime() => AnalyticsChannel.LogPlayTimeReached(_playTimeMinutes);

    protected override void OnFrame()
    {
        IncrementTimer();
        if (_timer < SecondsPerMinute)
        {
            return;
        }

        ResetTimer();
        // Counted before the report, so the first one says 1. A single frame adds at most one
        // minute, however long it lasted.
        _playTimeMinutes++;
        LogPlayTime();
    }
}
