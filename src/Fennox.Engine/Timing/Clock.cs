using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Timing;

/// <summary>The game's clocks, in seconds. The loop moves them once a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The most game time one frame may take, so that a stall does not fling things about.</summary>
    public const float LongestFrame = 1f / 3f;

    private const float ShortestFrame = 1e-5f;

    private static double _time;
    private static double _unscaledTime;
    private static double _sceneLoadTime;
    private static long _physicsSteps;
    private static float _frameDelta = FixedDeltaTime;

    /// <summary>How fast game time passes: 0 holds it still. Negative values and NaN are refused.</summary>
    public static float TimeScale
    {
        get;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                Log.Error($"The time scale cannot be {value}.");
                return;
            }

            field = value;
        }
    } = 1f;

    /// <summary>The game time this frame covers or, during a physics step, that step's.</summary>
    public static float DeltaTime => IsInPhysicsStep ? FixedDeltaTime : _frameDelta;

    /// <summary>This frame's length whatever the time scale; never 0.</summary>
    public static float UnscaledDeltaTime { get; private set; } = FixedDeltaTime;

    public static float Time => (float)_time;
    public static float UnscaledTime => (float)_unscaledTime;
    public static float FixedTime => (float)ExactFixedTime;
    public static float TimeSinceSceneLoad => (float)(_time - _sceneLoadTime);

    /// <summary>Time since the program started. Unlike the others it also runs within a frame and while paused.</summary>
    public static float RealTime => (float)WallClock.Uptime.TotalSeconds;

    public static int FrameCount { get; private set; } = 1;

    public static bool IsInPhysicsStep { get; internal set; }

    /// <summary>Game time that keeps its precision through a long run.</summary>
    public static double ExactTime => _time;
    public static double ExactUnscaledTime => _unscaledTime;
    public static double ExactFixedTime => _physicsSteps * (double)FixedDeltaTime;

    /// <summary>Where the latest physics step falls on the unscaled clock.</summary>
    public static double ExactFixedUnscaledTime { get; private set; }

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        _frameDelta = UnscaledDeltaTime * TimeScale;
        _unscaledTime += UnscaledDeltaTime;
        _time += _frameDelta;
    }

    /// <summary>Counts a frame and tells its real length, but moves no clock.</summary>
    internal static void BeginHeldFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(elapsed, ShortestFrame, LongestFrame);
        _frameDelta = 0f;
    }

    /// <summary>Moves the fixed clock on by one step, unless that would overtake game time.</summary>
    internal static bool TryTakePhysicsStep()
    {
        if ((_physicsSteps + 1) * (double)FixedDeltaTime > _time)
        {
            return false;
        }

        _physicsSteps++;
        var shareOfFrameLeft = _frameDelta > 0f ? (_time - ExactFixedTime) / _frameDelta : 0.0;
        ExactFixedUnscaledTime = _unscaledTime - shareOfFrameLeft * UnscaledDeltaTime;
        return true;
    }

    internal static void MarkSceneLoad() => _sceneLoadTime = _time;
}
