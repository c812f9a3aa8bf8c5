using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Pulses a transform on request, replaying one tween so that quick pulses never add up.</summary>
public class TransformPunchScaleAnimation : Component
{
    [Authored]
    internal Transform _targetTransform = null!;

    [Authored]
    internal float _duration;

    [Authored]
    internal Vector3 _scale;

    [Authored]
    internal int _vibrato = 1;

    [Authored]
    internal float _elasticity;

    private Tween? _tween;

    public virtual Tween GetTween() =>
        _tween ??= _targetTransform.TweenPunchScale(_scale, _duration, _vibrato, _elasticity).Kept();

    public void Play() => GetTween().Restart();
}
