/*
 * Shows a panel with a countdown and a reward once the interstitials manager announces a request.
 * The manager's event calls Activate, which opens the panel and starts the bar; OnFrame then
 * counts the delay down and closes the panel. This is display only: the ad and the payment are not
 * started here.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Monetization;

/// <summary>Counts down to an announced interstitial and shows what it will pay.</summary>
public sealed class InterstitialWarning : Component
{
    [Authored]
    internal SceneObject _interstitialWarningParent = null!;

    [Authored]
    internal Label _text = null!;

    [Authored]
    internal Image _fillerImage = null!;

    [Authored]
    internal Label _rewardText = null!;

    [Authored]
    internal Image _rewardIcon = null!;

    private readonly Countdown _countdown = new(static seconds => $"Ad in {seconds}");
    private Tween? _drain;
    private float _delayTimer;
    private bool _isActive;

    private static FennoxInterstitialsManager Manager => FennoxInterstitialsManager.Instance;

    protected override void OnWake()
    {
        Manager.InterstitialRequested += Activate;
        // Activate does not wind the timer itself, so it has to be full beforehand: here for the
        // first countdown, and at the end of OnFrame for the next.
        _delayTimer = Manager.InterstitialInvokeDelayDuration;
    }

    protected override void OnFrame()
    {
        if (!_isActive)
        {
            return;
        }

        _delayTimer -= Clock.DeltaTime;
        _text.Text = _countdown.TextFor(_delayTimer);
        if (_delayTimer <= 0f)
        {
            _interstitialWarningParent.SetActive(false);
            _isActive = false;
            _delayTimer = Manager.InterstitialInvokeDelayDuration;
        }
    }

    protected override void OnDestroy() => Manager.InterstitialRequested -= Activate;

    private void Activate(Resource resource, int amount)
    {
        _isActive = true;
        _interstitialWarningParent.SetActive(true);
        _rewardText.Text = $"REWARD <color=green>+{amount}</color>";
        _rewardIcon.Sprite = resource.Icon;

        // An earlier tween still running would pull at the same fill as the new one.
        _drain?.Kill();
        _fillerImage.Fill = 1f;
        // Linear, so that the bar keeps step with the seconds: with a delay of 4 seconds, it is a
        // quarter full when 1 second is left.
        _drain = _fillerImage.TweenFill(0f, Manager.InterstitialInvokeDelayDuration).WithEase(Ease.Linear);
    }
}
