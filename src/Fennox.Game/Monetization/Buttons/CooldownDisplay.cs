using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>A button face that gives way to a countdown while its button cools down.</summary>
public abstract class CooldownDisplay : Component
{
    [Authored]
    internal float _intervalDuration;

    [Authored]
    internal bool _canSaveInterval;

    [Authored]
    internal SceneObject? _buttonContentObject;

    [Authored]
    internal SceneObject? _buttonCooldownObject;

    [Authored]
    internal Label? _timerText;

    protected bool _buttonOnCooldown;

    private float _intervalTimer;
    private Countdown? _countdown;

    public bool IsOnCooldown => _buttonOnCooldown;

    /// <summary>The seconds left of the cool-down.</summary>
    public float Timer
    {
        get => _intervalTimer;
        set
        {
            _intervalTimer = Math.Max(value, 0f);
            UpdateTimerText();
        }
    }

    protected void SetCooldownObjects(bool isOnCooldown)
    {
        _buttonContentObject?.SetActive(!isOnCooldown);
        _buttonCooldownObject?.SetActive(isOnCooldown);
    }

    /// <summary>Counts one frame of a running cool-down, and winds the timer up again when it ends.</summary>
    protected void HandleCooldown()
    {
        if (!_buttonOnCooldown)
        {
            return;
        }

        Timer -= Clock.DeltaTime;
        if (Timer > 0f)
        {
            return;
        }

        _buttonOnCooldown = false;
        Timer = _intervalDuration;
        OnCooldownEnded();
    }

    protected virtual void OnCooldownEnded() => SetCooldownObjects(false);

    private void UpdateTimerText()
    {
        _countdown ??= Countdown.Over(_intervalDuration);
        _timerText?.Text = _countdown.TextFor(_intervalTimer);
    }
}
