/*
 * Serves one interstitial request at a time and keeps an ad loaded between requests.
 * ServeInterstitial shows a ready ad, or waits for the Loaded event under a time-out, or answers
 * false. Once an ad is asked to show, the answer comes from its events: false on DisplayFailed,
 * true on Hidden. Loading goes on regardless of requests, with a retry after each failure and a
 * new load after each close.
 */
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Fennox.Services.Ads;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Ads;

public sealed partial class MediationAdapter
{
    private const int LargestBackOffExponent = 6;

    /// <summary>Set only while a request waits for a load: once the ad is asked to show, loads no longer concern it.</summary>
    private bool _isAwaitingInterstitial;
    private Routine? _interstitialTimeOut;
    private int _retryAttempt;

    private static AdUnit InterstitialUnit => new(AdFormat.Interstitial, BuildSetting.INTERSTITIAL_AD_ID);

    public override bool IsInterstitialReady() => Sdk.IsReady(InterstitialUnit);

    /// <summary>
    /// The argument is not used; the unit id comes from the build settings.
    /// </summary>
    public override void LoadInterstitial(string? adUnitId) =>
        LoadAfterPrebid(InterstitialUnit, () => RequestAd(InterstitialUnit));

    public override void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_7_CALLBACK);
        // A second caller is refused at once, and the pending request keeps its own callback and
        // placement.
        if (HasPendingRequest)
        {
            callback?.Invoke(false);
            return;
        }

        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_8_ID);
        if (InterstitialUnit.Id.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        // The request must be kept first, because ServeInterstitial may answer it before
        // returning.
        KeepInterstitialRequest(callback, interstitialPlacement);
        ServeInterstitial(waitUntilLoaded, timeOut);
    }

    public override void HideInterstitial()
    {
        // Without this, an ad that loads later would still be shown for the request being dropped.
        StopAwaitingInterstitial();
        base.HideInterstitial();
    }

    private protected override void OnInterstitialEvent(AdEvent ad)
    {
        Trace(ad);
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                OnInterstitialLoaded();
                break;
            case AdEventKind.LoadFailed:
                OnInterstitialLoadFailed();
                break;
            case AdEventKind.DisplayFailed:
                AnswerInterstitial(false);
                break;
            case AdEventKind.Hidden:
                OnInterstitialHidden();
                break;
        }
    }

    private void ServeInterstitial(bool waitUntilLoaded, float timeOut)
    {
        // Ends the wait that led here, if there was one; otherwise its time-out could still cancel
        // a request whose ad is already being shown.
        StopAwaitingInterstitial();
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_9_READY);
        if (IsInterstitialReady())
        {
            AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_10_CALL);
            ShowAd(InterstitialUnit, InterstitialPlacement);
        }
        else if (waitUntilLoaded)
        {
            // Set before the load is requested, so that the Loaded event finds the request
            // waiting.
            _isAwaitingInterstitial = true;
            _interstitialTimeOut = After(timeOut, CancelInterstitial);
            LoadInterstitial("");
        }
        else
        {
            AnswerInterstitial(false);
        }
    }

    private void StopAwaitingInterstitial()
    {
        _isAwaitingInterstitial = false;
        App.ReleaseCoroutine(ref _interstitialTimeOut);
    }

    private void OnInterstitialLoaded()
    {
        _retryAttempt = 0;
        if (_isAwaitingInterstitial)
        {
            // A request that had to wait goes through the funnel a second time.
            AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_7_CALLBACK);
            AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_8_ID);
            // Waiting is off in this second pass, so the request is either shown or answered false
            // and cannot wait again.
            ServeInterstitial(waitUntilLoaded: false, timeOut: 0f);
        }
    }

    private void OnInterstitialLoadFailed()
    {
        // Only a waiting request is answered; a failed background load stays unseen by callers.
        if (_isAwaitingInterstitial)
        {
            AnswerInterstitial(false);
        }

        _retryAttempt++;
        // The wait doubles with each failure in a row: 2, 4, 8 seconds and so on, up to 64 from
        // the sixth. A successful load sets the count back to zero.
        After(MathF.Pow(2, Math.Min(LargestBackOffExponent, _retryAttempt)), () => LoadInterstitial(""));
    }

    private void OnInterstitialHidden()
    {
        LogPrinter.Log(nameof(OnInterstitialHidden), "Interstitial dismissed");
        AnswerInterstitial(true);
        LoadInterstitial("");
        // InterstitialCooldown measures from this time, so the quiet time starts at the close and
        // not at the start of the ad.
        User.LastAdTime = WallClock.Now;
    }
}
