/*
 * Creates effect objects with set timings and easings. Each call returns a new effect bound to its
 * targets, and it does not play until something such as PlaysWhenShown takes it. Sway reads the
 * target's position during the call, so place the rectangle first: from x = 10 with a reach of 5
 * it moves between 5 and 15.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The interface's stock effects, so that like things move alike.</summary>
public static class Motions
{
    /// <summary>
    /// Runs on unscaled time, so it still plays while the game's time scale is zero.
    /// </summary>
    public static UIFX_PopIn PopIn(params Transform[] targets) =>
        new()
        {
            _objectsToAnimate = targets,
            _effectDuration = 0.22f,
            _ease = Ease.OutBack,
            _usesUnscaledTime = true,
        };

    public static UIFX_PopOut PopOut(params Transform[] targets) =>
        new()
        {
            _objectsToAnimate = targets,
            _effectDuration = 0.14f,
            _ease = Ease.InQuad,
        };

    public static UIFX_Pulse Pulse(Transform target, float to = 1.15f) =>
        new()
        {
            _objectsToAnimate = [target],
            _effectDuration = 0.45f,
            _startingScale = 1f,
            _finalScale = to,
        };

    /// <summary>
    /// One turn is -360 degrees about Z, so the default 14 seconds gives roughly 26 degrees a
    /// second.
    /// </summary>
    public static UIFX_Spin Spin(Transform target, float secondsPerTurn = 14f) =>
        new()
        {
            _objectsToAnimate = [target],
            _effectDuration = secondsPerTurn,
            _rotationValue = new(0, 0, -360),
            _loop = true,
        };

    /// <summary>Sways a rectangle to either side of where it stands.</summary>
    public static UIFX_Hover Sway(UiRect target, Vector2 reach, float seconds) =>
        new()
        {
            _objectsToAnimate = [target],
            _effectDuration = seconds,
            _startPosition = target.AnchoredPosition - reach,
            _endPosition = target.AnchoredPosition + reach,
            _ease = Ease.InOutSine,
        };
}
