using System.Diagnostics;
using Raylib_cs;

namespace Fennox.Desktop;

/// <summary>Holds frames to a rate whatever the display's, because some of the game's motion is per frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    /// <param name="framesPerSecond">Zero or less does not wait.</param>
    public float WaitForFrame(int framesPerSecond)
    {
        // A late frame does not make the following ones hurry.
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0.0), now);
        if (_due > now)
        {
            Raylib.WaitTime(_due - now);
        }

        var previous = _lastFrame;
        _lastFrame = _clock.Elapsed.TotalSeconds;
        return (float)(_lastFrame - previous);
    }
}
