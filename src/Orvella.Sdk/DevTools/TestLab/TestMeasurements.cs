/*
 * Turns frame times into run-wide figures and into one rounded sample per measuring window.
 * AddFrame updates both and calls CloseWindow when a window is full; MarkReported empties the
 * sample lists once they have been recorded, but leaves the average and the drop count running.
 */
namespace Orvella.DevTools;

/// <summary>The running totals of one performance run, and the samples that have not been reported yet.</summary>
internal sealed class TestMeasurements(TestConfiguration config)
{
    /// <summary>
    /// Caps the rate at 10000 and keeps a zero-length frame from dividing by zero.
    /// </summary>
    private const float ShortestFrame = 0.0001f;

    private int _frameCount;
    private float _windowStart;
    private float _windowFpsSum;
    private int _windowFrames;

    public float Elapsed { get; private set; }
    public float AvgFps { get; private set; }
    public int FpsDropCount { get; private set; }
    public float LastSaveTime { get; private set; }

    /// <summary>How many frame-rate samples have been reported.</summary>
    public int Index { get; private set; }

    public List<int> FpsHistory { get; } = [];
    public List<int> DeviceMemory { get; } = [];
    public List<int> NativeMemory { get; } = [];
    public List<int> EngineMemory { get; } = [];

    public void AddFrame(float seconds)
    {
        var fps = 1f / MathF.Max(seconds, ShortestFrame);
        _frameCount++;
        // A running mean of the frame rates, without a stored list: 60 and then 30 gives 60 + (30
        // - 60) / 2 = 45.
        AvgFps += (fps - AvgFps) / _frameCount;
        FpsDropCount += fps < config.fpsDropThreshold ? 1 : 0;
        _windowFpsSum += fps;
        _windowFrames++;

        if (Elapsed - _windowStart >= config.fpsMeasurementInterval)
        {
            CloseWindow();
        }

        Elapsed += seconds;
    }

    public void MarkReported()
    {
        LastSaveTime = Elapsed;
        // Must come before the clearing, which would make the count zero.
        Index += FpsHistory.Count;
        FpsHistory.Clear();
        DeviceMemory.Clear();
        NativeMemory.Clear();
        EngineMemory.Clear();
    }

    private void CloseWindow()
    {
        if (config.enableMemoryProfiling)
        {
            var (device, native, engine) = MemoryProfiler.GetCurrentMemoryUsage();
            DeviceMemory.Add(device);
            NativeMemory.Add(native);
            EngineMemory.Add(engine);
        }

        // AddFrame counts its frame before it closes the window, so the divisor is at least 1.
        FpsHistory.Add((int)MathF.Round(_windowFpsSum / _windowFrames));
        _windowFpsSum = 0f;
        _windowFrames = 0;
        // Moves on by the interval and not to Elapsed, so a late close does not delay later
        // windows: one closed at 60.02 s still starts the next at 60.
        _windowStart += config.fpsMeasurementInterval;
    }
}
