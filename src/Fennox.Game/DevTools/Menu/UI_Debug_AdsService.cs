/*
 * Takes the ads service from the locator each time the object is enabled, and follows its two
 * availability events until it is disabled. Each change raises one of a pair of scene events,
 * which lets the scene show whether that kind of ad is ready. The two public methods request ads
 * and report the outcome, exceptions included, in the status label.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.DevTools;

/// <summary>Lets a tester ask the ads service for ads, and shows which kinds it has ready.</summary>
public sealed class UI_Debug_AdsService : Component
{
    private const string CallerId = "DEBUG";

    [Authored]
    internal Label _statusText = null!;

    [Authored]
    internal SceneEvent _onRewardedAvailable = new();

    [Authored]
    internal SceneEvent _onRewardedUnavailable = new();

    [Authored]
    internal SceneEvent _onInterstitialAvailable = new();

    [Authored]
    internal SceneEvent _onInterstitialUnavailable = new();

    /// <summary>
    /// Null when the locator has no service; the view still works and reports both kinds as
    /// unavailable.
    /// </summary>
    private IAdsService? _ads;

    /// <summary>
    /// Read inside the try blocks of the public methods, so a missing service ends up as a message
    /// in the status label.
    /// </summary>
    private IAdsService Ads => _ads ?? throw new InvalidOperationException("There is no ads service.");

    public void ShowRewardedAd()
    {
        try
        {
            // The call itself writes no status; the label changes when one of the callbacks runs
            // or an exception is caught.
            Ads.ShowRewardedAd(
                CallerId,
                onSuccess: () => _statusText.Text = "Rewarded Ad: Success",
                onFail: () => _statusText.Text = "Rewarded Ad: Failed"
            );
        }
        catch (Exception failure)
        {
            _statusText.Text = $"Rewarded Ad: Exception - {failure.Message}";
        }
    }

    public void LoadInterstitial()
    {
        try
        {
            Ads.LoadInterstitialAd();
            // Written only after the request returns, so a request that throws shows its exception
            // instead.
            _statusText.Text = "Interstitial Ad: Loading";
        }
        catch (Exception failure)
        {
            _statusText.Text = $"Interstitial Ad: Exception - {failure.Message}";
        }
    }

    protected override void OnEnable()
    {
        _ads = ServiceLocator.Get<IAdsService>();
        _ads?.RewardedAdAvailabilityChanged += EvaluateRewarded;
        _ads?.InterstitialAdAvailabilityChanged += EvaluateInterstitial;
        // The events report changes only, so the present state has to be evaluated once by hand.
        EvaluateRewarded();
        EvaluateInterstitial();
    }

    protected override void OnDisable()
    {
        // Uses the reference kept by OnEnable, so the handlers leave the same object they were
        // added to, whatever the locator now returns.
        _ads?.RewardedAdAvailabilityChanged -= EvaluateRewarded;
        _ads?.InterstitialAdAvailabilityChanged -= EvaluateInterstitial;
    }

    /// <summary>
    /// The pattern fails for a null service as well as for an unavailable ad, so both raise the
    /// unavailable event.
    /// </summary>
    private void EvaluateRewarded() =>
        (_ads is { IsRewardedAdAvailable: true } ? _onRewardedAvailable : _onRewardedUnavailable).Raise();

    private void EvaluateInterstitial() =>
        (
            _ads is { IsInterstitialAdAvailable: true }
                ? _onInterstitialAvailable
                : _onInterstitialUnavailable
        ).Raise();
}
