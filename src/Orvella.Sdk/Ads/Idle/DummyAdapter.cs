/*
 * Stands in for an ad service by answering show requests with success after one second.
 * Interstitials answer true; rewarded and highest-revenue requests go through Reward, which also
 * stamps the time of the ad. The waiting itself is done by AnswerLater, run as an App coroutine,
 * and the remaining commands do nothing.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Orvella.Shell;

namespace Orvella.Ads;

/// <summary>For builds without an ad service: it shows nothing, and a second later says that it did.</summary>
public class DummyAdapter : IAdapter
{
    private const float AnswerSeconds = 1f;

    /// <summary>
    /// Says no although ShowInterstitial still succeeds, so a game that asks first will offer
    /// nothing. EditorAdapter overrides this and its rewarded twin to say yes.
    /// </summary>
    public virtual bool IsInterstitialReady() => false;

    public virtual bool IsRewardedVideoReady() => false;

    public bool IsMRECReady() => false;

    public void ShowInterstitial(
        Action<bool>? callback,
        string? interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.Coroutine(AnswerLater(() => callback?.Invoke(true)));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.Coroutine(AnswerLater(() => Reward(callback)));

    /// <summary>
    /// Takes the rewarded path, so the caller gets REWARED and never an interstitial's result.
    /// </summary>
    public void ShowHighestRevenueAd(
        Action<AdManager.Code>? callback,
        string? placement,
        bool waitUntilLoaded,
        float timeOut
    ) => ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);

    public void OnApplicationPause(bool pauseStatus) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position, float? bannerWidth) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial(string? adUnitId) { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }

    private static void Reward(Action<AdManager.Code>? callback)
    {
        User.LastAdTime = WallClock.Now;
        callback?.Invoke(AdManager.Code.REWARED);
    }

    /// <summary>
    /// The delay means that the answer comes after the show call has returned, so callers can't
    /// rely on it arriving within the call.
    /// </summary>
    private static IEnumerator AnswerLater(Action answer)
    {
        yield return Wait.Seconds(AnswerSeconds);
        answer();
    }
}
