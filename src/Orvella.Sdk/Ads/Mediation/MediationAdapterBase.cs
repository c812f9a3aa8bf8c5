/*
 * Starts the mediation service once and brings its events to the main thread, where Route hands
 * each to the handler for its ad format. Init subscribes, lets the subclass configure the service
 * and then starts it. Once the service reports that it is ready, OnSdkInitialized sets the consent
 * flags, sets up the rectangle and lets the subclass load through StartLoading. Events from any
 * thread pass through the one queue, so handlers that touch the pending requests need no locks of
 * their own.
 */
using System.Collections.Concurrent;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Ads;

/// <summary>What both mediation adapters share: start-up, the requests in flight, the banner and the rectangle.</summary>
public abstract partial class MediationAdapterBase : IAdapter
{
    private readonly ConcurrentQueue<Action> _inbox = new();
    private bool _isInitialized;
    private bool _initializedPrebid;

    private protected static IMediationService Sdk => OutsideServices.Mediation;

    private protected LogClassPrinter LogPrinter { get; } = new("Ads.Adapter.Mediation", "#e6aa68");

    /// <summary>Whether the header-bidding service logs and serves test bids.</summary>
    private protected virtual bool IsPrebidTesting => false;

    public virtual void Init()
    {
        if (_isInitialized)
        {
            return;
        }

        // Set before anything else, so that a second call cannot subscribe twice and have each
        // event handled twice.
        _isInitialized = true;
        _initializedPrebid = Prebid.TryStart(IsPrebidTesting);
        // Both subscriptions come before Initialize, so that an event raised during the start is
        // not missed.
        Sdk.Initialized += () => OnMainThread(OnSdkInitialized);
        Sdk.Reported += ad => OnMainThread(() => Route(ad));
        ConfigureSdk();
        Sdk.Initialize();
    }

    private protected bool CanPrebid(AdUnit unit) => _initializedPrebid && Prebid.HasSlotFor(unit);

    private protected virtual void ConfigureSdk() { }

    /// <summary>The service has started; full-screen ads may be loaded from now on.</summary>
    private protected abstract void StartLoading();

    private void OnSdkInitialized()
    {
        // Consent needs all three: a started helper, its permission to request ads and no refusal.
        // If one is missing, the user counts as not consenting and DoNotSell is set. This has to
        // precede StartLoading, which sends the first full-screen requests.
        var hasConsent =
            ConsentHelper.IsInited && ConsentHelper.CanRequestAds && !OutsideServices.Consent.IsRefused;
        Sdk.HasUserConsent = hasConsent;
        Sdk.DoNotSell = !hasConsent;
        InitializeMREC();
        StartLoading();
    }

    private void Route(AdEvent ad)
    {
        switch (ad.Unit.Format)
        {
            case AdFormat.Banner:
                OnBannerEvent(ad);
                break;
            case AdFormat.MediumRectangle:
                OnMRECEvent(ad);
                break;
            case AdFormat.Interstitial:
                // The report goes first because the handler may run the game's callback, and a new
                // request made there would replace the placement.
                AdReports.FullScreen(ad, _interstitialPlacement);
                OnInterstitialEvent(ad);
                break;
            case AdFormat.Rewarded:
                AdReports.FullScreen(ad, _rewardedPlacement);
                OnRewardedEvent(ad);
                break;
        }
    }

    // One queue for all threads, so that a video's close cannot overtake its reward.
    private void OnMainThread(Action handle)
    {
        _inbox.Enqueue(handle);
        if (MainThread.IsCurrent)
        {
            EmptyInbox();
        }
        else
        {
            MainThread.Post(EmptyInbox);
        }
    }

    private void EmptyInbox()
    {
        // One call drains whatever is queued, including work from other threads, so a posted call
        // may later find the queue empty and do nothing.
        while (_inbox.TryDequeue(out var handle))
        {
            Guard.Run(handle);
        }
    }
}
