/*
 * Serves rewarded video requests and keeps a video loaded. A ready video starts at once; otherwise
 * the request polls in WaitForVideo until one is ready or time runs out, or it is answered
 * LOAD_FAIL. After the start, events decide: DisplayFailed answers with a failure, RewardReceived
 * is noted, and Hidden schedules DispatchRewarded. Failures and closes lead back to
 * LoadRewardedVideo, where _dealyedLoadTimeRewardedVideo spaces out repeated loads.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Orvella.Ads;

public sealed partial class MediationAdapter
{
    private const float RewardedRetrySeconds = 5f;

    /// <summary>Some networks report the reward just after the close.</summary>
    private const float DispatchSeconds = 0.5f;

    private float _dealyedLoadTimeRewardedVideo;
    private Routine? _rewardedWait;

    private static AdUnit RewardedUnit => new(AdFormat.Rewarded, BuildSetting.REWARDED_AD_ID);

    public override bool IsRewardedVideoReady() => RewardedUnit.Id.Length > 0 && Sdk.IsReady(RewardedUnit);

    public override void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        // Refused before anything is kept, so an earlier request and its wait stay untouched.
        if (RewardedUnit.Id.Length == 0)
        {
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }

        // An older wait must end here, or it would go on polling and could start a video or time
        // out on the new request.
        App.ReleaseCoroutine(ref _rewardedWait);
        KeepRewardedRequest(callback, placement);
        if (IsRewardedVideoReady())
        {
            StartVideo();
        }
        else if (waitUntilLoaded)
        {
            _rewardedWait = App.Coroutine(WaitForVideo(timeOut));
        }
        else
        {
            CancelRewardedVideo(AdManager.Code.LOAD_FAIL);
        }
    }

    private protected override void OnRewardedEvent(AdEvent ad)
    {
        Trace(ad);
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                _dealyedLoadTimeRewardedVideo = 0f;
                break;
            case AdEventKind.LoadFailed:
                // A waiting request is not answered here: WaitForVideo goes on polling, so a retry
                // can still serve it within its time-out.
                LoadRewardedVideo();
                break;
            case AdEventKind.DisplayFailed:
                AnswerRewarded(AdManager.Code.LOAD_FAIL);
                LoadRewardedVideo();
                break;
            case AdEventKind.RewardReceived:
                NoteReward();
                break;
            case AdEventKind.Hidden:
                // The answer is put off so that a RewardReceived arriving after Hidden can be
                // noted first; the next load does not wait for it.
                After(DispatchSeconds, DispatchRewarded);
                NoteVideoEnd();
                LoadRewardedVideo();
                break;
        }
    }

    private void LoadRewardedVideo() => LoadAfterPrebid(RewardedUnit, RequestVideoWhenDue);

    /// <summary>The first load after a success goes out at once; each further one waits.</summary>
    private void RequestVideoWhenDue()
    {
        // From zero, a load goes out at once and sets the delay to 5 seconds. If it fails, the
        // next one waits those 5 seconds; if it succeeds, the Loaded event puts the delay back to
        // zero.
        if (_dealyedLoadTimeRewardedVideo > 0f)
        {
            After(_dealyedLoadTimeRewardedVideo, () => RequestAd(RewardedUnit));
            return;
        }

        _dealyedLoadTimeRewardedVideo = RewardedRetrySeconds;
        RequestAd(RewardedUnit);
    }

    private IEnumerator WaitForVideo(float timeOut)
    {
        var remaining = timeOut;
        // Readiness is checked before the time is reduced, so a video that is ready on the last
        // frame still starts. The time-out runs on frame time, and one of zero ends on the first
        // frame that has any length.
        while (!IsRewardedVideoReady())
        {
            remaining -= Clock.DeltaTime;
            if (remaining < 0f)
            {
                CancelRewardedVideo(AdManager.Code.TIME_OUT);
                yield break;
            }

            yield return null;
        }

        StartVideo();
    }

    private void StartVideo()
    {
        NoteVideoStart();
        LogPrinter.Log(
            nameof(StartVideo),
            $"cool-down left: {InterstitialCooldown.RemainingInterstitialCooltime}"
        );
        ShowAd(RewardedUnit, RewardedPlacement);
    }

    private void CancelRewardedVideo(AdManager.Code code)
    {
        LogPrinter.Log(nameof(CancelRewardedVideo), $"code: {code}");
        AdReports.RewardedNotShown(RewardedPlacement, code);
        AnswerRewarded(code);
    }
}
