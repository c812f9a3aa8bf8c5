using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Animation;

/// <summary>One motion of an animator, with the events marked on it.</summary>
public sealed class AnimatorState
{
    private readonly bool _loops;
    private readonly List<(float Phase, Action Callback)> _events = [];
    private Func<float>? _speed;

    internal AnimatorState(string name, float length, bool loops, Action<Pose>? posing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);

        Name = name;
        Length = length;
        Posing = posing;
        _loops = loops;
    }

    public string Name { get; }

    /// <summary>The seconds that one pass takes at speed 1.</summary>
    public float Length { get; }

    /// <summary>The state's own seconds since it was entered.</summary>
    public double Time { get; internal set; }

    /// <summary>How far the present pass has come, from 0 to 1.</summary>
    public float Phase => (float)(_loops ? Time / Length % 1 : Math.Min(Time / Length, 1));

    internal Action<Pose>? Posing { get; }

    /// <summary>The state's share of its layer's pose.</summary>
    internal float Weight { get; set; }

    internal float Speed => MathF.Max(_speed?.Invoke() ?? 1f, 0f);

    /// <summary>Lets the state's pace follow a value, as a walk follows the speed of the walker.</summary>
    public AnimatorState WithSpeed(Func<float> speed)
    {
        _speed = speed;
        return this;
    }

    /// <summary>Calls back whenever the state passes a phase from 0 to 1.</summary>
    public AnimatorState At(float phase, Action callback)
    {
        _events.Add((phase, callback));
        return this;
    }

    internal void Advance(float seconds, bool raisesEvents)
    {
        var before = Time / Length;
        Time += seconds * Speed;
        var after = Time / Length;

        if (!raisesEvents)
        {
            return;
        }

        foreach (var (phase, callback) in _events)
        {
            var nextPass = _loops ? Math.Max(Math.Ceiling(before - phase), 0) : 0;
            var mark = nextPass + phase;
            if (before <= mark && mark < after)
            {
                Guard.Run(callback);
            }
        }
    }
}
