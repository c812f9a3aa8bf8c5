using Fennox.Engine.Timing;

namespace Fennox.Workers;

/// <summary>Gathers the time of the frames in which it is ticked, and fires once an interval.</summary>
public struct IntervalTimer
{
    private float _elapsed;

    /// <summary>Adds this frame. On reaching the interval it starts over from zero and answers true.</summary>
    public bool Tick(float interval)
    {
        _elapsed += Clock.DeltaTime;
        if (_elapsed < interval)
        {
            return false;
        }

        Reset();
        return true;
    }

    public void Reset() => _elapsed = 0f;
}
