/*
 * Supplies the scale pulse that SharedAnimationBase keeps for each registered object and restarts
 * on request. CreateTween runs at registration, so a changed field reaches only objects registered
 * afterwards.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>A shared pulse of the scale.</summary>
public sealed class SharedPunchscaleAnimation : SharedAnimationBase
{
    [Authored]
    internal float _duration = 0.2f;

    [Authored]
    internal Vector3 _punchScale = new(0.2f);

    [Authored]
    internal int _vibrato = 1;

    [Authored]
    internal float _elasticity = 1f;

    [Authored]
    internal bool _useCurve;

    [Authored]
    internal Ease _ease = Ease.Linear;

    [Authored]
    internal Curve _easeCurve = Curve.Linear(0f, 0f, 1f, 1f);

    protected override Tween CreateTween(Transform transform)
    {
        var punch = transform.TweenPunchScale(_punchScale, _duration, _vibrato, _elasticity);
        // The curve replaces the ease, so _ease has no effect while _useCurve is set.
        return _useCurve ? punch.WithEase(_easeCurve) : punch.WithEase(_ease);
    }
}
