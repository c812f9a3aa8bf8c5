using System.Globalization;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A counter with an icon that adds up further gains for as long as it is shown.</summary>
public sealed class PlayablePooledTextWithImageStackable
    : PlayablePooledTextWithImageBase<PlayablePooledTextWithImageStackable>
{
    private const float TiltSeconds = 0.1f;

    [Authored]
    internal Transform _parentToRotate = null!;

    /// <summary>The height in the world that the counter ends at, wherever it starts.</summary>
    [Authored]
    internal float _movementY = 1f;

    [Authored]
    internal float _duration = 1f;

    [Authored]
    internal float _fadeOutDelay = 0.7f;

    [Authored]
    internal float _startAlpha = 1f;

    [Authored]
    internal float _endAlpha;

    [Authored]
    internal float _randomZRotation = 15f;

    private Tween? _rise;
    private Tween? _textFade;
    private Tween? _iconFade;

    public override void Spawn()
    {
        _value = 0;
        _rise = Transform.TweenMoveY(_movementY, _duration).WithEase(Ease.OutBack).Kept().Paused();
        _textFade = CreateFade(_text);
        _iconFade = CreateFade(_icon);
        base.Spawn();
    }

    public override void Despawn()
    {
        _rise?.Kill();
        _textFade?.Kill();
        _iconFade?.Kill();
        base.Despawn();
    }

    public override void Play()
    {
        _rise?.Restart();
        RestartFades();
    }

    /// <summary>Adds a gain, and shows the total in <paramref name="format"/> for a whole new lifetime.</summary>
    public void ChangeValue(int value, string format)
    {
        _value += value;
        _text.Text = string.Format(CultureInfo.CurrentCulture, format, _value);
        ResetTime();
        Tilt();
        RestartFades();
    }

    private Tween CreateFade(Graphic graphic) =>
        graphic.TweenFade(_endAlpha, _duration).From(_startAlpha).WithDelay(_fadeOutDelay).Kept().Paused();

    private void RestartFades()
    {
        _textFade?.Restart();
        _iconFade?.Restart();
    }

    private void Tilt()
    {
        var tilt = Rng.Value() < 0.5f ? -_randomZRotation : _randomZRotation;
        _parentToRotate.TweenRotate(Transform.Euler.WithZ(tilt), TiltSeconds).WithEase(Ease.OutBack);
    }
}
