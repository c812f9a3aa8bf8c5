/*
 * Holds the interstitial request and the rewarded request that an adapter has in flight, each as a
 * callback with its placement. A subclass stores a request with a Keep method before it shows the
 * ad, then answers it from the events that reach OnInterstitialEvent and OnRewardedEvent. For a
 * video, DispatchRewarded picks the answer by whether NoteReward ran before the close. The
 * placements outlive the answer, so later events are still reported under them.
 */
using Fennox.Engine.Timing;
using Fennox.Services.Ads;
using Orvella.Analytics;

namespace Orvella.Ads;

public abstract partial class MediationAdapterBase
{
    private Action<bool>? _interstitialCallback;
    private string _interstitialPlacement = "";

    private Action<AdManager.Code>? _rewardedVideoCallback;
    private string _rewardedPlacement = "";
    private DateTime _rvDisplayStartTime = WallClock.Now;
    private bool _isRewarded;

    /// <summary>
    /// A request counts as pending only while its callback is set, so one kept with a null callback
    /// does not count.
    /// </summary>
    private protected bool HasPendingRequest =>
        _interstitialCallback is not null || _rewardedVideoCallback is not null;

    private protected string InterstitialPlacement => _interstitialPlacement;

    private protected string RewardedPlacement => _rewardedPlacement;

    public abstract void LoadInterstitial(string? adUnitId);

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedVideoReady();

    public abstract void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    );

    public abstract void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    );

    public abstract void ShowHighestRevenueAd(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    );

    /// <summary>
    /// Drops the callback without calling it, whereas CancelInterstitial answers it with false.
    /// </summary>
    public virtual void HideInterstitial() => _interstitialCallback = null;

    public void CancelInterstitial() => AnswerInterstitial(false);

    public void OnApplicationPause(bool pauseStatus)
    {
        if (_rewardedVideoCallback is not null)
        {
            AnalyticsSender.OnApplicationPause(pauseStatus, _rewardedPlacement);
        }
    }

    private protected abstract void OnInterstitialEvent(AdEvent ad);

    private protected abstract void OnRewardedEvent(AdEvent ad);

    private protected void KeepInterstitialRequest(Action<bool>? callback, string? placement) =>
        (_interstitialCallback, _interstitialPlacement) = (callback, placement ?? "");

    private protected void AnswerInterstitial(bool shown)
    {
        // The callback is taken out before it is called, because it may ask for the next ad at
        // once and clearing the field afterwards would wipe that new request. A second answer
        // finds null and does nothing.
        var callback = _interstitialCallback;
        HideInterstitial();
        callback?.Invoke(shown);
    }

    /// <summary>
    /// Resetting the flag here keeps a reward noted for an earlier video from counting for this
    /// one.
    /// </summary>
    private protected void KeepRewardedRequest(Action<AdManager.Code>? callback, string? placement) =>
        (_rewardedVideoCallback, _rewardedPlacement, _isRewarded) = (callback, placement ?? "", false);

    private protected void AnswerRewarded(AdManager.Code code) =>
        Pending.Answer(ref _rewardedVideoCallback, code);

    private protected void NoteVideoStart()
    {
        AnalyticsSender.AdsRewardedVideoEvent.Show(_rewardedPlacement);
        _rvDisplayStartTime = WallClock.Now;
    }

    private protected void NoteReward() => _isRewarded = true;

    private protected void NoteVideoEnd() => InterstitialCooldown.AfterRewardedVideo(_rvDisplayStartTime);

    /// <summary>Answers the request of a video that has been closed.</summary>
    private protected void DispatchRewarded()
    {
        if (!_isRewarded)
        {
            AnswerRewarded(AdManager.Code.SUCCESS);
            return;
        }

        // The flag is cleared and the completion reported before the answer, because the callback
        // may keep a new request that replaces the flag and the placement.
        _isRewarded = false;
        AnalyticsSender.AdsRewardedVideoEvent.Complete(_rewardedPlacement);
        AnswerRewarded(AdManager.Code.REWARED);
    }
}
