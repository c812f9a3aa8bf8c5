/*
 * Shows interstitials, either directly or only when the exposure rules agree.
 * ShowInterstitialByCondition runs the rules and goes through ShowAndReport, which adds analytics
 * to the caller's callback, to ShowInterstitial. The adapter's answer is only stored by
 * ReceiveInterstitialAnswer. OnFrame later calls DeliverInterstitialAnswer, which passes it
 * through AdVersionGate to the waiting callback.
 */
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Ads;

public sealed partial class AdManager
{
    private const string DefaultPlacement = "levelend";
    private const float InterstitialTimeOut = 5f;

    /// <summary>
    /// There is one slot for the waiting caller, so a new request replaces a callback that has not
    /// been answered yet.
    /// </summary>
    private static Action<bool>? _callback_IS;
    private static bool _callbackResult_IS;
    private static bool _isCallbackDone_IS;

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() == true;

    public static void LoadInterstitial() => Adapter?.LoadInterstitial("");

    public static void CancelInterstitial() => Adapter?.CancelInterstitial();

    public static void HideInterstitial() => Adapter?.HideInterstitial();

    /// <summary>Ignores the exposure rules, and waits five seconds for an ad whatever the time-out.</summary>
    public static void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut = InterstitialTimeOut
    )
    {
        if (Adapter is not { } adapter || !MayShowAds)
        {
            // A refusal is answered within this call, without waiting for a frame or passing the
            // version gate.
            callback?.Invoke(false);
            return;
        }

        _callback_IS = callback;
        adapter.ShowInterstitial(
            ReceiveInterstitialAnswer,
            interstitialPlacement,
            waitUntilLoaded,
            InterstitialTimeOut
        );
    }

    /// <summary>
    /// The callback runs whether or not an ad was shown. The lambda takes a parameter, which
    /// selects the Action&lt;bool&gt; overload instead of this one.
    /// </summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement) =>
        ShowInterstitialByCondition(_ => callback?.Invoke(), placement);

    /// <summary>Shows an interstitial if the exposure rules allow one now, and answers whether it was shown.</summary>
    public static void ShowInterstitialByCondition(Action<bool>? callback, string? placement)
    {
        // Reported before any check, so the funnel also counts requests made while ads are off.
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_S);
        if (!MayShowAds)
        {
            callback?.Invoke(false);
            return;
        }

        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_1_CHECK);
        if (CheckInterstitial(User.Stage))
        {
            ShowAndReport(callback, string.IsNullOrEmpty(placement) ? DefaultPlacement : placement);
            return;
        }

        // A refused request is used to fetch an ad, so that one can be ready when the rules next
        // allow it.
        if (!IsInterstitialReady())
        {
            LoadInterstitial();
        }

        callback?.Invoke(false);
    }

    private static void ShowAndReport(Action<bool>? callback, string placement)
    {
        AnalyticsSender.AdsInterstitialEvent.Start(placement);
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_6_TRY);
        ShowInterstitial(Complete, placement, waitUntilLoaded: true, InterstitialTimeOut);

        // Reports to analytics before calling the caller, so a callback that throws does not lose
        // the report.
        void Complete(bool shown)
        {
            if (shown)
            {
                AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_E);
                AnalyticsSender.AdsInterstitialEvent.Show(placement);
            }
            else
            {
                AnalyticsSender.AdsInterstitialEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
            }

            callback?.Invoke(shown);
        }
    }

    /// <summary>
    /// Only records the answer; if two come before the next frame, the later one counts.
    /// </summary>
    private static void ReceiveInterstitialAnswer(bool shown) =>
        (_callbackResult_IS, _isCallbackDone_IS) = (shown, true);

    private static void DeliverInterstitialAnswer()
    {
        if (!_isCallbackDone_IS)
        {
            return;
        }

        // Copied and cleared before delivery, so that an answer to a request made inside the
        // callback is not wiped afterwards.
        var shown = _callbackResult_IS;
        (_callbackResult_IS, _isCallbackDone_IS) = (false, false);
        InvokeCallback_Interstitial(shown);
    }

    /// <summary>
    /// The slot is read inside the lambda, so only when the gate lets the result through, which may
    /// be after a popup has been answered.
    /// </summary>
    private static void InvokeCallback_Interstitial(bool shown) =>
        AdVersionGate.Pass(() => Pending.Answer(ref _callback_IS, shown));
}
