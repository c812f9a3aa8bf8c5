using Orvella.Core.AnalyticsV2.Handlers;

namespace OvPerformance;

/// <summary>Measures the frame rate window after window, and hands each window to the server log.</summary>
public sealed class PerformanceManager
{
    private static PerformanceManager? _instance;

    private readonly FpsMonitor _fpsMonitor = new();
    private int _sendCounter = 1;

    private PerformanceManager() { }

    public static PerformanceManager Instance => _instance ??= new();

    // Nothing is done about a single dip.
    public void StartMeasurement() =>
        _fpsMonitor.StartMeasurement(OnMeasurementComplete, onLowFpsEvent: null);

    public void Pause() => _fpsMonitor.Pause();

    public void Resume() => _fpsMonitor.Resume();

    public void Cleanup()
    {
        _fpsMonitor.Dispose();
        _instance = null;
    }

    private void OnMeasurementComplete(float duration, float minFps, float maxFps, float avgFps)
    {
        SendFpsDataAsync(duration, minFps, maxFps, avgFps);
        StartMeasurement();
    }

    private void SendFpsDataAsync(float duration, float minFps, float maxFps, float avgFps) =>
        OvAnalyticHelper.Log(playtime: (int)(_sendCounter++ * duration), minFps, maxFps, avgFps);
}
