/*
 * Moves a text upwards while fading it, as one sequence started by Play. The longer overloads set
 * color, text and position first and then pass on to the shorter ones, so everything is in place
 * when the movement is worked out.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A text that rises and fades.</summary>
public sealed class PlayableTextFadeAway : PlayablePooledObject
{
    [Authored]
    internal Label _text = null!;

    [Authored]
    internal float _movementY = 1f;

    [Authored]
    internal float _duration = 1f;

    [Authored]
    internal float _minAlpha;

    [Authored]
    internal float _maxAlpha = 1f;

    [Authored]
    internal Ease _ease = Ease.Linear;

    private Tween? _animation;

    public override void Spawn()
    {
        base.Spawn();
        // The previous fade left the text at or near _minAlpha, and Play's fade sets no starting
        // value of its own.
        _text.Alpha = _maxAlpha;
    }

    public override void Despawn()
    {
        // A sequence still running would go on moving and fading the copy after its return.
        _animation?.Kill();
        base.Despawn();
    }

    /// <summary>
    /// The target is relative to the position at this moment: from a height of 2 with _movementY 1,
    /// the text ends at 3.
    /// </summary>
    public override void Play() =>
        _animation = new Sequence(this)
            .Join(Transform.TweenMoveY(Transform.Position.Y + _movementY, _duration).WithEase(_ease))
            .Join(_text.TweenFade(_minAlpha, _duration));

    public void Play(Vector3 position)
    {
        Transform.Position = position;
        Play();
    }

    public void Play(Vector3 position, string text)
    {
        _text.Text = text;
        Play(position);
    }

    public void Play(Vector3 position, string text, Color color)
    {
        _text.Color = color;
        Play(position, text);
    }
}
