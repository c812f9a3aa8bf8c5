/*
 * Counts frames and their time, reports the average once the interval is reached, and starts
 * again.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports the average frame rate at regular intervals.</summary>
public sealed class AnalyticsInvoker_AverageFps : Component
{
    [Authored]
    internal float _logIntervalSeconds = 60f;

    private int _frames;
    private double _timer;

    protected override void OnFrame()
    {
        IncrementCounters();
        if (_timer >= _logIntervalSeconds)
        {
            // Divides by the time actually passed, since the last frame usually overshoots the
            // interval: 3630 frames in 60.5 seconds give 60.
            AnalyticsChannel.LogAverageFPS(Scalar.RoundToInt((float)(_frames / _timer)));
            ResetCounters();
        }
    }

    private void IncrementCounters()
    {
        _timer += Clock.DeltaTime;
        _frames++;
    }

    private void ResetCounters()
    {
        _timer = 0;
        _frames = 0;
    }
}
