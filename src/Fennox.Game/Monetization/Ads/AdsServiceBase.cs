/*
 * Holds the bookkeeping of an ads service and leaves loading and showing to subclasses. Both
 * rewarded overloads lead to the abstract ShowRewarded; a subclass reports a finished ad through
 * the Complete methods, or raises and counts in separate steps. Stage counters run from Init to
 * Kill against the level switch event, while totals run on.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;

namespace Fennox.Monetization;

/// <summary>The switches, counters and events that every ads service keeps.</summary>
public abstract class AdsServiceBase : Component, IInternalAdsService
{
    /// <summary>
    /// Only stored here; answering a request without a video while this is set falls to the
    /// subclass's ShowRewarded.
    /// </summary>
    [Authored]
    internal bool _isRewardedDisabled;

    [Authored]
    internal bool _isInterstitialDisabled;

    public event IAdsService.AdAvailabilityChangedEventHandler? RewardedAdAvailabilityChanged;
    public event IAdsService.AdAvailabilityChangedEventHandler? InterstitialAdAvailabilityChanged;
    public event IAdsService.RewardedAdShownEventHandler? RewardedAdShown;
    public event IAdsService.InterstitialAdShownEventHandler? InterstitialAdShown;
    public event IAdsService.RewardedAdShownPlacementEventHandler? RewardedAdShownPlacement;

    public abstract bool IsRewardedAdAvailable { get; }

    public abstract bool IsInterstitialAdAvailable { get; }

    public bool IsRewardedDisabled
    {
        get => _isRewardedDisabled;
        set => _isRewardedDisabled = value;
    }

    public bool IsInterstitialDisabled
    {
        get => _isInterstitialDisabled;
        set => _isInterstitialDisabled = value;
    }

    public int StageInterstitialCount { get; set; }

    public int StageRewardedCount { get; set; }

    public int TotalInterstitialCount { get; set; }

    public int TotalRewardedCount { get; set; }

    /// <summary>
    /// Pairs with Kill, because the static event would otherwise keep this object alive after its
    /// end. An override has to call the base method, or the stage counts run on across levels.
    /// </summary>
    public virtual void Init() => LevelManager.LevelSwitched += ResetCounters;

    public virtual void Kill() => LevelManager.LevelSwitched -= ResetCounters;

    public virtual void OnAppPause(bool pause) { }

    public void ShowRewardedAd(string callerId, Action? onSuccess, Action? onFail) =>
        ShowRewarded(callerId, placement: null, onSuccess, onFail);

    public void ShowRewardedAd(
        string callerId,
        ERewardedPlacement placement,
        Action? onSuccess,
        Action? onFail
    ) => ShowRewarded(callerId, placement, onSuccess, onFail);

    public abstract void ShowInterstitialAd(string callerId, Action? onSuccess, Action? onFail);

    public virtual void LoadInterstitialAd() { }

    public abstract void ShowBanner();

    public abstract void KillBanner();

    /// <summary>
    /// A null placement means that the caller named none, so one method serves both public
    /// overloads.
    /// </summary>
    protected abstract void ShowRewarded(
        string callerId,
        ERewardedPlacement? placement,
        Action? onSuccess,
        Action? onFail
    );

    /// <summary>Tells the caller, then the listeners, and counts last.</summary>
    protected void CompleteRewarded(string callerId, ERewardedPlacement? placement, Action? onSuccess)
    {
        // Callback and listeners still read the counts without this video: 0 during the first of a
        // stage, 1 only afterwards. An exception in either leaves it uncounted.
        onSuccess?.Invoke();
        RaiseRewardedShown(callerId, placement);
        CountRewarded();
    }

    /// <inheritdoc cref="CompleteRewarded"/>
    protected void CompleteInterstitial(string callerId, Action? onSuccess)
    {
        onSuccess?.Invoke();
        RaiseInterstitialShown(callerId);
        CountInterstitial();
    }

    /// <summary>
    /// The caller id event comes first and is raised for both kinds of request; the placement event
    /// follows only if a placement was named.
    /// </summary>
    protected void RaiseRewardedShown(string callerId, ERewardedPlacement? placement)
    {
        RewardedAdShown?.Invoke(callerId);
        if (placement is { } named)
        {
            RewardedAdShownPlacement?.Invoke(named);
        }
    }

    protected void RaiseInterstitialShown(string callerId) => InterstitialAdShown?.Invoke(callerId);

    protected void RaiseRewardedAvailabilityChanged() => RewardedAdAvailabilityChanged?.Invoke();

    protected void RaiseInterstitialAvailabilityChanged() => InterstitialAdAvailabilityChanged?.Invoke();

    protected void CountRewarded()
    {
        StageRewardedCount++;
        TotalRewardedCount++;
    }

    protected void CountInterstitial()
    {
        StageInterstitialCount++;
        TotalInterstitialCount++;
    }

    /// <summary>
    /// After two videos in one level and one in the next, the stage count is 1 and the total 3.
    /// </summary>
    private void ResetCounters()
    {
        StageInterstitialCount = 0;
        StageRewardedCount = 0;
    }
}
