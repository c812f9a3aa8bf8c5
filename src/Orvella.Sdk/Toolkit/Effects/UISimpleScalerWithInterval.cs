/*
 * Runs as a two-state machine, one step a frame. Pulse sets the scale from the curve until the
 * pulse time is up, then passes to Rest if there is an interval. Rest waits it out, draws the next
 * one and passes back.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.UI;

/// <summary>Pulses once, rests for a random while, and pulses again.</summary>
public sealed class UISimpleScalerWithInterval : Component
{
    /// <summary>Gives the scale factor itself.</summary>
    [Authored]
    internal Curve _scaleCurve = null!;

    [Authored]
    internal float _scalingDuration = 1f;

    /// <summary>There is no rest unless both ends of the range are above 0.</summary>
    [Authored]
    internal float _intervalMin;

    [Authored]
    internal float _intervalMax;

    private float _scaleTimer;
    private float _interval;
    private float _intervalTimer;
    private Vector3 _orgScale = Vector3.One;
    private EState _state;

    private enum EState
    {
        Scaling,
        Interval,
    }

    protected override void OnStart()
    {
        // With a range of 0 to 2 this gives 0, so Pulse stays in Scaling and Rest never gets to
        // draw an interval.
        _interval = _intervalMin > 0f && _intervalMax > 0f ? Rng.Range(_intervalMin, _intervalMax) : 0f;
        _orgScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        if (_state == EState.Scaling)
        {
            Pulse();
        }
        else
        {
            Rest();
        }
    }

    private void Pulse()
    {
        // Evaluated before the timer moves on, so a rest holds the scale of the last pulse frame,
        // not the curve's exact end.
        Transform.LocalScale = _orgScale * _scaleCurve.Evaluate(_scaleTimer / _scalingDuration);
        _scaleTimer += Clock.DeltaTime;
        if (_scaleTimer >= _scalingDuration)
        {
            // Keeps the overshoot: with a duration of 1, a timer at 1.02 starts the next pulse at
            // 0.02.
            _scaleTimer -= _scalingDuration;
            _state = _interval > 0f ? EState.Interval : EState.Scaling;
        }
    }

    private void Rest()
    {
        _intervalTimer += Clock.DeltaTime;
        if (_intervalTimer >= _interval)
        {
            _intervalTimer -= _interval;
            _interval = Rng.Range(_intervalMin, _intervalMax);
            _state = EState.Scaling;
        }
    }
}
