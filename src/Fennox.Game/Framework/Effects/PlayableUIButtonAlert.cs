/*
 * Shows an alert text in two moves: it fades in while rising to a middle point, waits, then rises
 * further while fading out. Callers chain the setters and then call Play, which builds the
 * sequence from the position set. Color is tracked per use, so that a reused copy falls back to
 * the template's color.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A short text that rises from a refused button and fades, also while the game is paused.</summary>
public sealed class PlayableUIButtonAlert : PlayablePooledObject
{
    /// <summary>The screen height that the distances are authored for.</summary>
    public const float DEFAULT_SCREEN_HEIGHT = 1920f;

    [Authored]
    internal Label _alertText = null!;

    [Authored]
    internal OpacityGroup _fader = null!;

    [Authored]
    internal float _fadeInTime = 0.2f;

    [Authored]
    internal Ease _fadeInEase = Ease.OutSine;

    [Authored]
    internal float _startUpValue = 80f;

    [Authored]
    internal float _firstDesPointValue = 50f;

    [Authored]
    internal float _firstDesDuration = 0.2f;

    [Authored]
    internal Ease _firstDesEase = Ease.OutSine;

    [Authored]
    internal float _delayOnMiddleWait = 0.25f;

    [Authored]
    internal float _lastDesPointValue = 170f;

    [Authored]
    internal float _lastDesDuration = 0.5f;

    [Authored]
    internal Ease _lastDesEase = Ease.OutQuint;

    [Authored]
    internal float _fadeOutTime = 0.7f;

    [Authored]
    internal Ease _fadeOutEase = Ease.OutQuint;

    private bool _colorSet;
    private Color _defaultColor;
    private Tween? _animation;

    /// <summary>
    /// Scales an authored distance to the actual screen height: 80 stays 80 at a height of 1920 and
    /// becomes 40 at 960.
    /// </summary>
    public static float GetFixedByScreen(float value) => value * Screen.Height / DEFAULT_SCREEN_HEIGHT;

    public override void Create()
    {
        base.Create();
        // Read before any caller can recolor the text, so it is the template's color.
        _defaultColor = _alertText.Color;
    }

    public override void Spawn()
    {
        base.Spawn();
        // Forgets the last user's choice; the text itself keeps the old color until SetColor or
        // Play replaces it.
        _colorSet = false;
    }

    public override void Despawn()
    {
        // The last fade outlasts the default lifetime, and would hide this copy's next showing.
        _animation?.Kill(complete: true);
        base.Despawn();
    }

    public PlayableUIButtonAlert SetColor(Color color)
    {
        _alertText.Color = color;
        _colorSet = true;
        return this;
    }

    public PlayableUIButtonAlert SetText(string text)
    {
        _alertText.Text = text;
        return this;
    }

    public PlayableUIButtonAlert SetPosition(float x, float y)
    {
        Transform.Position = new Vector3(x, y, 0f);
        return this;
    }

    public override void Play()
    {
        if (!_colorSet)
        {
            SetColor(_defaultColor);
        }

        // Middle and end are both measured from start, not from each other. With the defaults, a
        // height of 1920 and a position of 100, start is 180, middle 230 and end 350.
        var start = Transform.Position.Y + GetFixedByScreen(_startUpValue);
        var middle = start + GetFixedByScreen(_firstDesPointValue);
        var end = start + GetFixedByScreen(_lastDesPointValue);
        // By default 0.2 + 0.25 = 0.45 seconds, so the last move ends at 0.95 and the fade-out at
        // 1.15.
        var leavesAt = _firstDesDuration + _delayOnMiddleWait;

        // The fade-in has no starting value and relies on the fader being transparent, which
        // completing the previous sequence in Despawn ensures for a reused copy.
        _animation = new Sequence(this)
            .Join(_fader.TweenFade(1f, _fadeInTime).WithEase(_fadeInEase))
            .Join(Transform.TweenMoveY(middle, _firstDesDuration).From(start).WithEase(_firstDesEase))
            .Insert(leavesAt, _fader.TweenFade(0f, _fadeOutTime).WithEase(_fadeOutEase))
            .Insert(leavesAt, Transform.TweenMoveY(end, _lastDesDuration).WithEase(_lastDesEase))
            .WithUnscaledTime();
    }
}
