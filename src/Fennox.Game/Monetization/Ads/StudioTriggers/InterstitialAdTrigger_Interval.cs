/*
 * Counts frame time down from the authored interval, then winds the timer up again and asks the
 * ads manager for an interstitial.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Monetization;

/// <summary>Asks for an interstitial at a fixed interval of game time.</summary>
public sealed class InterstitialAdTrigger_Interval : Component
{
    [Authored]
    internal string _triggerId = "Interval-Based";

    [Authored]
    internal float _interval;

    private float _timer;

    protected override void OnStart() => _timer = _interval;

    protected override void OnFrame()
    {
        _timer -= Clock.DeltaTime;
        if (_timer > 0f)
        {
            return;
        }

        // Restarts from the full interval, so a frame's overshoot is not carried over. An interval
        // of zero asks on every frame.
        _timer = _interval;
        // The id carries whole seconds: 90.5 gives "Interval-Based;Interval-90" with the default
        // trigger id.
        InterstitialAdsManager.TriggerInterstitialAd($"{_triggerId};Interval-{(int)MathF.Floor(_interval)}");
    }
}
