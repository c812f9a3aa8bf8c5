using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Orvella.Toolkit;

namespace Orvella.DevTools;

/// <summary>Measures the frame rate in real time, from <see cref="Init"/> until the app ends.</summary>
public static class FrameHelper
{
    private const float MinFpsAfterClear = 300f;

    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static OnChangeFrameAction? _onChangeFrameAction;

    public delegate void OnChangeFrameAction(float average);

    public static bool Visible { get; set; } = true;

    public static float FPS { get; private set; }

    public static float MinFPS { get; private set; } = float.MaxValue;

    public static float MaxFPS { get; private set; }

    /// <summary>The average that the listeners last heard.</summary>
    public static float OldAvgFPS { get; private set; }

    public static float AvgFPS { get; private set; }

    /// <summary>Whether enough frames have passed for the average to mean something.</summary>
    public static bool ValidAvgFPS { get; private set; }

    private static bool WantsAverage => _useAvg && _avgCount > 0;

    /// <summary>Starts the meter. A later call can switch averaging on or off, but not change its length.</summary>
    public static void Init(bool useAvg, int avgCount)
    {
        _useAvg = useAvg;
        _avgCount = avgCount;
        if (_comp.IsAlive())
        {
            return;
        }

        var printer = ScreenLogPrinter.Instance.GetPrinterHandler("FPS");
        _comp = new SceneObject("[FrameHelper]").Add(new _Comp(printer));
        _comp.SceneObject.KeepAcrossScenes();
    }

    public static void Clear()
    {
        FPS = 0f;
        MaxFPS = 0f;
        MinFPS = MinFpsAfterClear;
    }

    /// <summary>The listener hears each time the average has moved by a whole frame per second.</summary>
    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) =>
        _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) =>
        _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private sealed class _Comp(ScreenLogPrinter.IPrinterHandler printer) : Component
    {
        private float _prevRealtimeSinceStartup;
        private float[]? _avgFpsList;
        private int _avgIndex;
        private float _sumFps;
        private (float Min, float Max, float Rate)? _shown;

        protected override void OnStart() => _avgFpsList = WantsAverage ? new float[_avgCount] : null;

        protected override void OnFrame()
        {
            var now = Clock.RealTime;
            var duration = now - _prevRealtimeSinceStartup;
            _prevRealtimeSinceStartup = now;

            // A frame too short to measure would put infinity into the sum for good.
            if (duration <= 0f)
            {
                return;
            }

            FPS = 1f / duration;
            MaxFPS = MathF.Max(MaxFPS, FPS);
            MinFPS = MathF.Min(MinFPS, FPS);
            if (WantsAverage && _avgFpsList is { } ring)
            {
                Average(ring);
            }

            Display();
        }

        private void Average(float[] ring)
        {
            _sumFps += FPS - ring[_avgIndex];
            ring[_avgIndex] = FPS;
            AvgFPS = _sumFps / ring.Length;
            _avgIndex = (_avgIndex + 1) % ring.Length;

            if (_avgIndex == 0 && !ValidAvgFPS)
            {
                // Forgets the extremes of the start-up.
                Clear();
                ValidAvgFPS = true;
                OldAvgFPS = AvgFPS;
            }

            if (ValidAvgFPS && MathF.Abs(OldAvgFPS - AvgFPS) >= 1f)
            {
                OldAvgFPS = AvgFPS;
                _onChangeFrameAction?.Invoke(AvgFPS);
            }
        }

        private void Display()
        {
            if (!Visible)
            {
                printer.Log = "";
                _shown = null;
                return;
            }

            var (name, rate) = _avgFpsList is null ? ("FPS", FPS) : ("AVG", AvgFPS);
            var values = (
                Min: MathF.Round(MinFPS, 1),
                Max: MathF.Round(MaxFPS, 1),
                Rate: MathF.Round(rate, 1)
            );
            if (values != _shown)
            {
                _shown = values;
                printer.Log = $"MIN: {values.Min},  MAX: {values.Max},  {name}: {values.Rate}";
            }
        }
    }
}
