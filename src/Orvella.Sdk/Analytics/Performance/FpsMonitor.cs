/*
 * Runs a routine that takes samples until the window holds 100 seconds of unscaled time outside
 * pauses, then passes the lowest, highest and average rate to the completion handler.
 * StartMeasurement drops a window in progress and begins a new one, while StopMeasurement ends it
 * without a report. Pause and Resume work through a flag and a pause total that Sample reads.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Orvella.Shell;

namespace OvPerformance;

/// <summary>Samples the frame rate for one window of time in the foreground.</summary>
public sealed class FpsMonitor : IDisposable
{
    public delegate void WindowHandler(float duration, float minFps, float maxFps, float avgFps);

    private const float MeasurementDuration = 100f;
    private const int TargetFps = 20;

    private WindowHandler? _onMeasurementComplete;
    private Action<float>? _onLowFpsEvent;
    private Routine? _currentRoutine;
    private int _totalFrameCount;
    private float _minFps;
    private float _maxFps;
    private float _startTime;
    private float _totalTime;
    private float _pauseStartTime;
    private float _totalPauseDuration;
    private bool _isPaused;
    private bool _isLowFpsTriggered;

    /// <param name="onLowFpsEvent">Called once for each dip below the target.</param>
    public void StartMeasurement(WindowHandler? onComplete, Action<float>? onLowFpsEvent)
    {
        // Has to run before the new routine is stored, since it cancels and clears whatever
        // _currentRoutine holds.
        StopMeasurement();
        _onMeasurementComplete = onComplete;
        _onLowFpsEvent = onLowFpsEvent;
        _startTime = Clock.UnscaledTime;
        _currentRoutine = App.Coroutine(MeasureFps());
    }

    public void StopMeasurement()
    {
        App.CancelCoroutine(_currentRoutine);
        ResetMeasurement();
    }

    public void ResetMeasurement()
    {
        _currentRoutine = null;
        _totalFrameCount = 0;
        _totalPauseDuration = 0f;
        _totalTime = 0f;
        // Starts both limits at the opposite extreme, so that the first sample replaces them.
        _minFps = float.MaxValue;
        _maxFps = float.MinValue;
    }

    public void Pause()
    {
        // Without this check a second Pause would move the start of the pause forward, and the
        // paused time before it would count as measured.
        if (!_isPaused)
        {
            _isPaused = true;
            _pauseStartTime = Clock.UnscaledTime;
        }
    }

    public void Resume()
    {
        if (_isPaused)
        {
            _isPaused = false;
            // A pause from 40 to 55 adds 15, so a window begun at 0 lasts until 115 instead of
            // 100.
            _totalPauseDuration += Clock.UnscaledTime - _pauseStartTime;
        }
    }

    public void Dispose() => StopMeasurement();

    private IEnumerator MeasureFps()
    {
        Sample();
        while (_totalTime < MeasurementDuration)
        {
            yield return null;
            Sample();
        }

        // The average is samples over time, not a mean of the rates: 6000 samples in 100 seconds
        // give 60. The results are passed by value, so the handler may start the next window at
        // once, as PerformanceManager does.
        _onMeasurementComplete?.Invoke(MeasurementDuration, _minFps, _maxFps, _totalFrameCount / _totalTime);
    }

    private void Sample()
    {
        // Returning here also leaves _totalTime as it was, so the window cannot end during a
        // pause.
        if (_isPaused)
        {
            return;
        }

        var fps = 1f / Clock.UnscaledDeltaTime;
        _minFps = MathF.Min(_minFps, fps);
        _maxFps = MathF.Max(_maxFps, fps);
        _totalFrameCount++;
        _totalTime = Clock.UnscaledTime - _startTime - _totalPauseDuration;

        // Rates of 25, 18, 15, 22 and 19 call the handler at 18 and 19 only, because the flag
        // stays set until a sample reaches 20 or more.
        var isLow = fps < TargetFps;
        if (isLow && !_isLowFpsTriggered)
        {
            _onLowFpsEvent?.Invoke(fps);
        }

        _isLowFpsTriggered = isLow;
    }
}
