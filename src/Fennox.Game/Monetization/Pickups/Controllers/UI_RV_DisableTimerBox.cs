/*
 * Shows, places and updates the sign for a pickup controller, which supplies the elapsed time.
 * ActivateBox has to come before the updates of each new countdown, because it alone ends the
 * flash left by the previous one. The sign keeps no time itself.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>The small sign in front of a pickup that counts down its stay and flashes at the end.</summary>
public sealed class UI_RV_DisableTimerBox : Component
{
    private const int FlashFromSeconds = 3;

    private static readonly Vector3 OffsetFromPickup = new(0f, 0.35f, -1.15f);

    [Authored]
    internal SceneObject _disableTimerBox = null!;

    [Authored]
    internal Label _disableTimerText = null!;

    [Authored]
    internal float _flashTime = 0.5f;

    [Authored]
    internal Ease _flashEase = Ease.Linear;

    [Authored]
    internal Image _background = null!;

    [Authored]
    internal Color _normalColor = Color.White;

    [Authored]
    internal Color _flashColor = Color.Red;

    private readonly Countdown _countdown = Countdown.InSeconds();
    private Tween? _flashSequence;

    public void ActivateBox(bool active)
    {
        _disableTimerBox.SetActive(active);
        // A killed flash can stop between its two colours, so the background is set back to normal
        // below.
        _flashSequence?.Kill();
        _flashSequence = null;
        _background.Color = _normalColor;
    }

    public void SetPosition(Vector3 newPos) =>
        _disableTimerBox.Transform.Position = newPos + OffsetFromPickup;

    public void UpdateTimerDisplay(float timerValue, float maxValue)
    {
        // The timer counts up: 4 of 10 seconds leaves 6 to show.
        var secondsLeft = maxValue - timerValue;
        _disableTimerText.Text = _countdown.TextFor(secondsLeft);
        if (_countdown.SecondsFor(secondsLeft) <= FlashFromSeconds)
        {
            TryFlashBG();
        }
    }

    /// <summary>
    /// Updates arrive every frame, so a running flash is kept rather than restarted. At a
    /// _flashTime of 0.5, each colour change takes 0.25 seconds.
    /// </summary>
    private void TryFlashBG() =>
        _flashSequence ??= new Sequence(_background)
            .Append(_background.TweenColor(_flashColor, _flashTime / 2f))
            .Append(_background.TweenColor(_normalColor, _flashTime / 2f))
            .WithEase(_flashEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
}
