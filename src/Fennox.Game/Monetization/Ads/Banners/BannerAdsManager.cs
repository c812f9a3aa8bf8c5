/*
 * Counts one timer down each frame while ads are unlocked, and at zero kills the banner and shows
 * it again. The first wait comes from play time and session delay, later ones from the refresh
 * interval. On a first run the showing can be held back until the ads service reports an
 * interstitial. Locking the ads halts the timer and removes the banner through the lock's event.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Decides when the banner first shows, refreshes it, and takes it down for good when ads are locked.</summary>
public sealed class BannerAdsManager : Component
{
    private const string FirstOpenKey = "first-open-game";

    [Authored]
    internal LockSO _adsLockSO = null!;

    /// <summary>Whether the first run of an install shows no banner before its first interstitial.</summary>
    [Authored]
    internal bool _waitForFirstInterstitial;

    /// <summary>The seconds that every run waits, once the play time is reached.</summary>
    [Authored]
    internal float _bannerSessionDelay = 1f;

    /// <summary>The total play time before the first banner.</summary>
    [Authored]
    internal float _bannerPlaytimeDelay = 1f;

    [Authored]
    internal float _bannerRefreshInterval = 30f;

    private float _bannerRefreshTimer;
    private bool _interstitialPresented;
    private bool _firstOpen;

    private static IAdsService? AdsService => ServiceLocator.Get<IAdsService>();

    protected override void OnWake()
    {
        // True if nothing was saved yet. The saved value turns false at once, so the next run
        // reads false while this one keeps true in the field.
        _firstOpen =
            !SaveManager.TryDownload<bool>(FirstOpenKey, out var saved, SaveManager.GlobalDatabase) || saved;
        if (_firstOpen)
        {
            SaveManager.Upload(FirstOpenKey, false, SaveManager.GlobalDatabase);
        }

        _adsLockSO.LockStateChanged += KillBannerOnBuy;
    }

    protected override void OnStart()
    {
        AdsService?.InterstitialAdShown += SetInterstitialPresented;

        // With a delay of 300 and 100 already played, 200 remain; with 400 played, -100 is raised
        // to 0 and only the session delay is left.
        var playTimeToGo = Math.Max(_bannerPlaytimeDelay - MonetizationDataCenter.TotalPlayTime, 0f);
        _bannerRefreshTimer = playTimeToGo + _bannerSessionDelay;
    }

    protected override void OnFrame()
    {
        if (_adsLockSO.IsLocked)
        {
            return;
        }

        if (_bannerRefreshTimer > 0f)
        {
            _bannerRefreshTimer -= Clock.DeltaTime;
            return;
        }

        // Restarts even if ShowBanner holds the banner back, so after the first interstitial the
        // banner may take up to one more interval to appear.
        _bannerRefreshTimer = _bannerRefreshInterval;
        KillBanner();
        ShowBanner();
    }

    protected override void OnDestroy()
    {
        _adsLockSO.LockStateChanged -= KillBannerOnBuy;
        ServiceLocator.Find<IAdsService>()?.InterstitialAdShown -= SetInterstitialPresented;
    }

    private static void KillBanner() => AdsService?.KillBanner();

    private void ShowBanner()
    {
        var awaitsInterstitial = _waitForFirstInterstitial && _firstOpen && !_interstitialPresented;
        if (!awaitsInterstitial)
        {
            AdsService?.ShowBanner();
        }
    }

    private void SetInterstitialPresented(string callerId) => _interstitialPresented = true;

    private void KillBannerOnBuy()
    {
        if (_adsLockSO.IsLocked)
        {
            _adsLockSO.LockStateChanged -= KillBannerOnBuy;
            KillBanner();
        }
    }
}
