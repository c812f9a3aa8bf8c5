/*
 * Passes rewarded requests to the ads service and wraps the caller's callbacks, so that listeners
 * hear of the start and the outcome. The public overloads meet in Request or RequestWithEvents,
 * which either grant at once or go on to PlayVideo. Apart from that, a routine polls the service
 * and publishes whether a video is available.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>The game's front for rewarded videos, which announces them and can turn them into instant grants.</summary>
public sealed class FennoxRewardedsManager : Singleton<FennoxRewardedsManager>
{
    private const float PollSeconds = 10f;

    [Authored]
    internal bool _rewardedVideosEnabled = true;

    public event Action? StartedWatching;
    public event Action? WatchedSuccessfully;
    public event Action? WatchFailed;

    /// <summary>Raised at every poll, changed or not.</summary>
    public event Action<bool>? ADAvalibilityChanged;

    /// <summary>While false, every request is granted at once without a video.</summary>
    public bool RewardedVideosEnabled
    {
        get => _rewardedVideosEnabled;
        set => _rewardedVideosEnabled = value;
    }

    /// <summary>Whether a video was available at the last poll. Without one, a request gets no answer.</summary>
    public bool HasRewardedVideo { get; private set; }

    private static IAdsService? AdsService => ServiceLocator.Get<IAdsService>();

    public void ShowRewardedVideo(string callerId, Action? onSuccess, Action? onFail) =>
        Request(callerId, placement: null, onSuccess, onFail);

    public void ShowRewardedVideo(
        string callerId,
        ERewardedPlacement placement,
        Action? onSuccess,
        Action? onFail
    ) => Request(callerId, placement, onSuccess, onFail);

    public void ShowRewardedVideo(string callerId, SceneEvent onSuccess, SceneEvent onFail) =>
        RequestWithEvents(callerId, placement: null, onSuccess, onFail);

    public void ShowRewardedVideo(
        string callerId,
        ERewardedPlacement placement,
        SceneEvent onSuccess,
        SceneEvent onFail
    ) => RequestWithEvents(callerId, placement, onSuccess, onFail);

    /// <summary>
    /// Can also be called between polls to refresh the state; a missing service counts as no video.
    /// </summary>
    public void HasAd()
    {
        HasRewardedVideo = AdsService is { IsRewardedAdAvailable: true };
        ADAvalibilityChanged?.Invoke(HasRewardedVideo);
    }

    protected override void OnStart() => StartRoutine(PollAvailability());

    private IEnumerator PollAvailability()
    {
        // The first check comes before the first wait, so the state is known from the start and
        // not only after ten seconds.
        var pause = Wait.Seconds(PollSeconds);
        while (true)
        {
            HasAd();
            yield return pause;
        }
    }

    private void Request(string callerId, ERewardedPlacement? placement, Action? onSuccess, Action? onFail)
    {
        if (_rewardedVideosEnabled)
        {
            PlayVideo(callerId, placement, onSuccess, onFail);
            return;
        }

        // Listeners hear the same start and success as with a real video, with the caller's reward
        // between the two.
        StartedWatching?.Invoke();
        onSuccess?.Invoke();
        WatchedSuccessfully?.Invoke();
    }

    private void RequestWithEvents(
        string callerId,
        ERewardedPlacement? placement,
        SceneEvent onSuccess,
        SceneEvent onFail
    )
    {
        if (_rewardedVideosEnabled)
        {
            PlayVideo(callerId, placement, onSuccess.Raise, onFail.Raise);
            return;
        }

        // Here the caller's event comes before the start is announced, unlike in Request. Neither
        // event is checked for null.
        onSuccess.Raise();
        StartedWatching?.Invoke();
        WatchedSuccessfully?.Invoke();
    }

    private void PlayVideo(string callerId, ERewardedPlacement? placement, Action? onSuccess, Action? onFail)
    {
        // Asks the service afresh, since HasRewardedVideo only holds the last poll's answer.
        // Returning here raises no event and calls neither callback, onFail included.
        if (AdsService is not { IsRewardedAdAvailable: true } ads)
        {
            VelmorLogger.LogMessage("RV Unavailable");
            return;
        }

        // Raised before the service is called, so it is heard even if the video then fails.
        // FennoxInterstitialsManager uses it to call off an announced interstitial and start its
        // cool-down.
        StartedWatching?.Invoke();
        if (placement is { } named)
        {
            ads.ShowRewardedAd(callerId, named, Succeed, Fail);
        }
        else
        {
            ads.ShowRewardedAd(callerId, Succeed, Fail);
        }

        void Succeed()
        {
            VelmorLogger.LogMessage("RV Success");
            onSuccess?.Invoke();
            WatchedSuccessfully?.Invoke();
        }

        // The caller hears of the failure before the listeners do, as with success.
        void Fail()
        {
            onFail?.Invoke();
            WatchFailed?.Invoke();
            VelmorLogger.LogMessage("RV Failed");
        }
    }
}
