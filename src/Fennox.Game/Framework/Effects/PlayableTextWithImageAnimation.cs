/*
 * Raises a text and its icon together while both fade, in one sequence that Play starts and
 * Despawn stops. Callers use the inherited setters before Play, which reads the position once to
 * find the end height.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A text with an icon that rises and fades.</summary>
public sealed class PlayableTextWithImageAnimation
    : PlayablePooledTextWithImageBase<PlayableTextWithImageAnimation>
{
    [Authored]
    internal float _movementY = 1f;

    [Authored]
    internal float _duration = 1f;

    [Authored]
    internal float _startAlpha = 1f;

    [Authored]
    internal float _endAlpha;

    [Authored]
    internal Ease _ease = Ease.Linear;

    private Tween? _animation;

    /// <summary>
    /// Both fades state their starting alpha, so a reused copy needs no reset in Spawn.
    /// </summary>
    public override void Play() =>
        _animation = new Sequence(this)
            .Join(Transform.TweenMoveY(Transform.Position.Y + _movementY, _duration).WithEase(_ease))
            .Join(_text.TweenFade(_endAlpha, _duration).From(_startAlpha))
            .Join(_icon.TweenFade(_endAlpha, _duration).From(_startAlpha));

    public override void Despawn()
    {
        // Keeps an unfinished sequence from changing the copy once it is back in the pool.
        _animation?.Kill();
        base.Despawn();
    }
}
