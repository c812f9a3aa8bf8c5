/*
 * Answers the game's show requests from whichever units are loaded at that moment, and turns ad
 * events into answers. A show keeps the request, picks the best unit and shows it; the outcome
 * arrives later in OnInterstitialEvent or OnRewardedEvent, which first update the unit and then
 * answer the game. With nothing loaded, the request fails at once, and waitUntilLoaded only
 * decides whether loads are started for a later request. ShowHighestRevenueAd compares both
 * formats and hands over to one of the two show methods.
 */
using Fennox.Engine.Timing;
using Fennox.Services.Ads;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Ads;

// A request never waits here: it is either shown at once or answered at once. So loads do not concern it, and
// only the close or the display failure of its ad answers it.
public sealed partial class MediationOptimizerAdapter
{
    public override bool IsInterstitialReady() => BestLoadedUnit(AdFormat.Interstitial) is not null;

    public override bool IsRewardedVideoReady() => BestLoadedUnit(AdFormat.Rewarded) is not null;

    /// <summary>Without an id, loads every interstitial unit.</summary>
    public override void LoadInterstitial(string? adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            AddLog(LogType.I, "Interstitial Load, ALL");
            LoadAll(AdFormat.Interstitial);
            return;
        }

        AddLog(LogType.I, "Interstitial Load, " + adUnitId);
        // An id that is not in the list is ignored. A known unit loads after its current back-off,
        // not at once.
        optimizerUnits.GetValueOrDefault(adUnitId)?.Load(force: false);
    }

    public override void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_7_CALLBACK);
        // Refused through the parameter and not through AnswerInterstitial, which would answer the
        // request already in flight instead of this one.
        if (HasPendingRequest || optimizerUnits.Count == 0)
        {
            callback?.Invoke(false);
            return;
        }

        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_8_ID);
        // Kept before the show, so that the ad's events find the callback and the placement.
        KeepInterstitialRequest(callback, interstitialPlacement);
        var best = BestLoadedUnit(AdFormat.Interstitial);
        AddLog(LogType.I, "Interstitial Show, " + best?.Unit.Id);
        if (best is not null)
        {
            AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_9_READY);
            AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_10_CALL);
            best.Show(interstitialPlacement);
            return;
        }

        // Starts loads for a later request; this one is still answered with false below.
        if (waitUntilLoaded)
        {
            LoadInterstitial("");
        }

        AnswerInterstitial(false);
    }

    public override void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        if (optimizerUnits.Count == 0)
        {
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }

        var best = BestLoadedUnit(AdFormat.Rewarded);
        AddLog(LogType.R, "Rewarded Show, " + best?.Unit.Id);
        // Has to precede NoteVideoStart, which reports the placement stored here.
        KeepRewardedRequest(callback, placement);
        if (best is not null)
        {
            NoteVideoStart();
            best.Show(placement);
            return;
        }

        if (waitUntilLoaded)
        {
            AddLog(LogType.R, "Rewarded Load, ALL");
            LoadAll(AdFormat.Rewarded);
        }
        else
        {
            // The failure is reported only when no load was asked for; the game receives FAIL in
            // both cases.
            AdReports.RewardedNotShown(RewardedPlacement, AdManager.Code.LOAD_FAIL);
        }

        AnswerRewarded(AdManager.Code.FAIL);
    }

    /// <summary>An interstitial shown in a video's place earns the reward too.</summary>
    public override void ShowHighestRevenueAd(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        foreach (var unit in optimizerUnits.Values)
        {
            unit.AddLog($"Highest {unit.Unit.Format} Revenue Ad, {unit.Unit.Id}, {unit.Revenue}");
        }

        // Without a format, both kinds compete: a rewarded unit at 0.01 loses to an interstitial
        // at 0.02. At equal revenue the rewarded unit wins, because rewarded units are listed
        // first.
        if (BestLoadedUnit() is not { } best)
        {
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }

        best.AddLog($"Highest {best.Unit.Format} Revenue Ad, {best.Unit.Id}");
        if (best.Unit.Format == AdFormat.Rewarded)
        {
            ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
            return;
        }

        // The wrapper turns the interstitial's yes or no into a rewarded code, so closing the ad
        // yields REWARED, while a closed video without a noted reward yields SUCCESS.
        ShowInterstitial(
            shown => callback?.Invoke(shown ? AdManager.Code.REWARED : AdManager.Code.FAIL),
            placement,
            waitUntilLoaded,
            timeOut
        );
    }

    private protected override void OnInterstitialEvent(AdEvent ad)
    {
        // The unit goes first, so that its reload is under way before the game's callback runs and
        // perhaps asks for another ad.
        PassToUnit(ad);
        switch (ad.Kind)
        {
            case AdEventKind.DisplayFailed:
                AnswerInterstitial(false);
                break;
            case AdEventKind.Hidden:
                AnswerInterstitial(true);
                User.LastAdTime = WallClock.Now;
                break;
        }
    }

    private protected override void OnRewardedEvent(AdEvent ad)
    {
        PassToUnit(ad);
        switch (ad.Kind)
        {
            case AdEventKind.DisplayFailed:
                AnswerRewarded(AdManager.Code.LOAD_FAIL);
                break;
            case AdEventKind.RewardReceived:
                // Only notes the reward; the game hears of it when the video closes, so it does
                // not react while the ad still covers the screen.
                NoteReward();
                break;
            case AdEventKind.Hidden:
                DispatchRewarded();
                NoteVideoEnd();
                break;
        }
    }
}
