/*
 * Holds what the interstitial and rewarded halves share. Loads pass through LoadAfterPrebid, which
 * may put a bid in front, and end in RequestAd; shows end in ShowAd. Both open a performance trace
 * that Trace later closes from the matching event. StartLoading sends off the first load of each
 * format, and the event handlers keep the loading going from there.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Shell;

namespace Orvella.Ads;

/// <summary>Drives the mediation service with one ad unit a format, taken from the build settings.</summary>
public sealed partial class MediationAdapter : MediationAdapterBase
{
    private const string SdkKeyName = "mediation";

    private readonly HashSet<AdFormat> _formatsWithPrebidSpent = [];

    public override void ShowHighestRevenueAd(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    ) =>
        throw new NotImplementedException($"Only the {nameof(MediationOptimizerAdapter)} compares revenues.");

    private protected override void ConfigureSdk()
    {
        Sdk.SdkKey = OutsideServices.Settings.Secret(SdkKeyName);
        Sdk.VerboseLogging = true;
    }

    private protected override void StartLoading()
    {
        LoadInterstitial("");
        LoadRewardedVideo();
    }

    private static void RequestAd(AdUnit unit)
    {
        // The trace is begun before the service is called, so that no answer can come ahead of it.
        AdTraces.Of(unit.Format).BeginLoad(unit.Id);
        Sdk.Load(unit);
    }

    private static void ShowAd(AdUnit unit, string placement)
    {
        AdTraces.Of(unit.Format).BeginShow(unit.Id, placement);
        Sdk.Show(unit, placement);
    }

    private static Routine? After(float seconds, Action action)
    {
        // The routine is returned so that a caller can cancel the delay, as the interstitial
        // time-out does; the retries ignore it.
        return App.Coroutine(Delay());

        IEnumerator Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Only a format's first load of the run is preceded by a bid.</summary>
    private void LoadAfterPrebid(AdUnit unit, Action load)
    {
        if (unit.Id.Length == 0)
        {
            // The load is not run, so no event follows and no retry begins.
            LogPrinter.Log(nameof(LoadAfterPrebid), $"The {unit.Format} unit id is empty.");
        }
        else if (CanPrebid(unit) && _formatsWithPrebidSpent.Add(unit.Format))
        {
            // CanPrebid is asked first, so a format that cannot bid yet does not use up its one
            // chance. The set records the attempt, whatever the bid brings, and the load is handed
            // over as the callback.
            Prebid.RequestVideo(unit, load);
        }
        else
        {
            load();
        }
    }

    private void Trace(AdEvent ad)
    {
        AdTraces.Of(ad.Unit.Format).Follow(ad);
        if (ad.Error is { } error)
        {
            LogPrinter.Log($"On{ad.Unit.Format}{ad.Kind}", $"code: {error.Name},  message: {error.Message}");
        }
    }
}
