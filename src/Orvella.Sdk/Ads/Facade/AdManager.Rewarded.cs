using Fennox.Engine.Diagnostics;

namespace Orvella.Ads;

public sealed partial class AdManager
{
    private static Action<Code>? _callback_RV;
    private static Code _callbackResult_RV;
    private static bool _isCallbackDone_RV;

    /// <summary>How a request for a rewarded video ended. Analytics already use these spellings.</summary>
    public enum Code
    {
        NONE = 0,

        /// <summary>Watched to the reward.</summary>
        REWARED = 1,

        /// <summary>Shown, but closed before the reward.</summary>
        SUCCESS = 2,

        /// <summary>The request could not be made.</summary>
        FAIL = 3,
        CANCEL = 4,

        /// <summary>No video was ready, or it did not play.</summary>
        LOAD_FAIL = 5,
        TIME_OUT = 6,
    }

    /// <summary>Whether a caller awaits a rewarded answer; a further request would take that caller's place.</summary>
    public static bool IsRewardedPending => _callback_RV is not null;

    public static bool IsRewardedAdReady() => Enable && Adapter?.IsRewardedVideoReady() == true;

    public static void ShowRewardedVideo(
        Action<Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    ) =>
        RequestRewarded(
            nameof(ShowRewardedVideo),
            callback,
            placement,
            adapter => adapter.ShowRewardedVideo(ReceiveRewardedAnswer, placement, waitUntilLoaded, timeOut)
        );

    public static void ShowHighestRevenueAd(
        Action<Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    ) =>
        RequestRewarded(
            nameof(ShowHighestRevenueAd),
            callback,
            placement,
            adapter =>
                adapter.ShowHighestRevenueAd(ReceiveRewardedAnswer, placement, waitUntilLoaded, timeOut)
        );

    private static void RequestRewarded(
        string function,
        Action<Code>? callback,
        string? placement,
        Action<IAdapter> show
    )
    {
        var tag = $"[Orvella.Admanager.{function}]";
        Log.Info($"{tag} BEGIN | placement: {placement}");
        if (Adapter is not { } adapter || !MayShowAds)
        {
            var reason = Adapter is null ? ", error singleton" : ", false == enable";
            Log.Info($"{tag} STOP | placement: {placement}{reason}");
            callback?.Invoke(Code.FAIL);
            return;
        }

        // Stored afterwards, so that an adapter that throws leaves no request pending. Answers wait for the frame call.
        show(adapter);
        _callback_RV = callback;
        Log.Info($"{tag} END | placement: {placement}");
    }

    private static void ReceiveRewardedAnswer(Code code) =>
        (_callbackResult_RV, _isCallbackDone_RV) = (code, true);

    private static void DeliverRewardedAnswer()
    {
        if (!_isCallbackDone_RV)
        {
            return;
        }

        var code = _callbackResult_RV;
        (_callbackResult_RV, _isCallbackDone_RV) = (Code.NONE, false);
        InvokeCallback_ShowRewardedVideo(code);
    }

    private static void InvokeCallback_ShowRewardedVideo(Code code)
    {
        Trace("BEGIN | code: {0}");
        AdVersionGate.Pass(() => Pending.Answer(ref _callback_RV, code), Trace);

        void Trace(string step) =>
            Log.Info("[Orvella.Admanager.InvokeCallback_ShowRewardedVideo] " + string.Format(step, code));
    }
}
