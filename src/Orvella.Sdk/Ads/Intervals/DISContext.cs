/*
 * Carries the callbacks and the exposure switch through which DISDriver reaches the game. The
 * constructor refuses a null callback, since the property initializers throw before the object
 * exists. DISDriver reads the properties each time it needs them, so a callback replaced later is
 * used from the next call on.
 */
namespace Orvella.Ads;

/// <summary>Everything that the interval interstitials need from a game.</summary>
public sealed class DISContext(
    DISContext.IsEnableInterstitialDelegate onIsEnableInterstitial,
    DISContext.TryShowInterstitialDelegate onTryShowInterstitial,
    DISContext.IsInterstitialReadyDelegate onIsInterstitialReady,
    DISContext.RequestRewardDistributionDelegate onRequeestRewardDistribution,
    DISContext.GetPopupViewTemplatePathDelegate onGetPopupViewTemplatePath,
    bool autoInterstitialExposure = true
)
{
    public delegate bool IsEnableInterstitialDelegate();

    /// <summary>Must call back once when the attempt is over, whether or not an ad was shown.</summary>
    public delegate void TryShowInterstitialDelegate(Action done);

    /// <summary>
    /// Polled after the interval is over until it answers true; the interval can't end before that.
    /// </summary>
    public delegate bool IsInterstitialReadyDelegate();

    /// <summary>
    /// Called after the interstitial attempt, and only for an interval that has a popup and an
    /// amount above zero.
    /// </summary>
    public delegate void RequestRewardDistributionDelegate(int rewardAmount);

    /// <summary>
    /// Asked only when there is no live popup to reuse. Null or an empty path skips the popup for
    /// this interval, but the interstitial still goes ahead.
    /// </summary>
    public delegate string? GetPopupViewTemplatePathDelegate();

    public IsEnableInterstitialDelegate IsEnableInterstitial { get; set; } =
        onIsEnableInterstitial ?? throw Missing(nameof(onIsEnableInterstitial));

    public TryShowInterstitialDelegate TryShowInterstitial { get; set; } =
        onTryShowInterstitial ?? throw Missing(nameof(onTryShowInterstitial));

    public IsInterstitialReadyDelegate IsInterstitialReady { get; set; } =
        onIsInterstitialReady ?? throw Missing(nameof(onIsInterstitialReady));

    public RequestRewardDistributionDelegate RequestRewardDistribution { get; set; } =
        onRequeestRewardDistribution ?? throw Missing(nameof(onRequeestRewardDistribution));

    public GetPopupViewTemplatePathDelegate GetPopupViewTemplatePath { get; set; } =
        onGetPopupViewTemplatePath ?? throw Missing(nameof(onGetPopupViewTemplatePath));

    /// <summary>When false, a due interstitial waits until the game asks for it.</summary>
    public bool AutoInterstitialExposure { get; set; } = autoInterstitialExposure;

    private static ArgumentException Missing(string parameter) => new($"{parameter} must not be null.");
}
