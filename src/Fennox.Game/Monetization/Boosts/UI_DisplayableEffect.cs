/*
 * Draws one boost and ends itself when its time is up. SetUpBoosterDisplay has to run first, as it
 * supplies the effect, the end time and the growing tween. OnFrame then works out the time left,
 * and Destroy, called on expiry or by the owner, raises the event and shrinks the entry away. An
 * effect without a limited duration shows no timer and stays until it is destroyed from outside.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>One running boost in the list: its icon and the time it has left.</summary>
public sealed class UI_DisplayableEffect : Component
{
    [Authored]
    internal ObjectScaleTweenSettings _scaleUpTweenSettings = new() { EndScale = Vector3.One };

    [Authored]
    internal ObjectScaleTweenSettings _scaleDownTweenSettings = new() { EndScale = Vector3.Zero };

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal SceneObject _timerBox = null!;

    [Authored]
    internal Label[] _timerText = [];

    [Authored]
    internal Image _timerFiller = null!;

    private readonly Countdown _countdown = Countdown.InMinutes();
    private IDisplayableEffect _effect = null!;
    private float _timer;
    private float _totalSeconds;
    /// <summary>
    /// The clock time at which the boost ends. Set up at 100 for 30 seconds, it is 130; at 118 the
    /// entry shows 12 seconds and a fill of 0.4.
    /// </summary>
    private float _endTime;
    private bool _hasTimer;
    /// <summary>
    /// The object lives on while it shrinks, and without this flag OnFrame would call Destroy again
    /// on each of those frames.
    /// </summary>
    private bool _destoryed;

    public event Action<IDisplayableEffect, RVType>? Destroyed;

    public RVType Type { get; private set; }

    public void SetUpBoosterDisplay(IDisplayableEffect effect, RVType type)
    {
        _effect = effect;
        Type = type;
        _icon.Sprite = effect.Icon;

        _hasTimer = effect.HasLimitedEffectDuration;
        _timerBox.SetActive(_hasTimer);
        _timerFiller.SceneObject.SetActive(_hasTimer);
        if (_hasTimer)
        {
            _totalSeconds = effect.EffectDuration;
            _timer = _totalSeconds;
            _endTime = Clock.Time + _totalSeconds;
            ShowTimeLeft();
        }

        // A copy may start at full size, so it is set to zero for the tween to have something to
        // grow.
        Transform.LocalScale = Vector3.Zero;
        _scaleUpTweenSettings.CreateTween(Transform);
    }

    /// <summary>Ends the entry, which shrinks away before its object goes.</summary>
    public void Destroy()
    {
        _destoryed = true;
        // Raised before the shrinking starts, so a listener can drop the entry from its records
        // while the object still exists.
        Destroyed?.Invoke(_effect, Type);

        // A scale-up that is still running would work against the scale-down.
        Transform.KillTweens();
        _scaleDownTweenSettings.CreateTween(Transform).OnComplete(() => SceneObject.Destroy());
    }

    protected override void OnFrame()
    {
        if (!_hasTimer || _destoryed)
        {
            return;
        }

        // By the clock, because the boost runs on while its entry is hidden.
        _timer = Math.Max(_endTime - Clock.Time, 0f);
        ShowTimeLeft();
        if (_timer <= 0f)
        {
            Destroy();
        }
    }

    private void ShowTimeLeft()
    {
        // The test keeps a duration of zero from dividing 0 by 0, and shows an empty bar instead.
        _timerFiller.Fill = _timer > 0f ? _timer / _totalSeconds : 0f;
        foreach (var label in _timerText)
        {
            label.Text = _countdown.TextFor(_timer);
        }
    }
}
