/*
 * Counts the callbacks of an InterstitialSubscription held from start to destruction, and raises
 * the open event when the count reaches the authored amount.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using Orvella.Shell;

namespace Fennox.Monetization;

/// <summary>Opens the no-ads offer after the first interstitial of a level, and after every few from then on.</summary>
public sealed class NoAdsOfferShower : UIPanel
{
    [Authored]
    internal OpenCloseEventSO _OfferOpenCloseEvent = null!;

    [Authored]
    internal LockSO _adsLock = null!;

    [Authored]
    internal int _adAmountToShow;

    private int _counter;
    private InterstitialSubscription? _subscription;

    protected override void OnWake()
    {
        base.OnWake();
        // Starting one short lets the first callback open the offer. With an amount of 3, the
        // count goes from 2 to 3, then restarts at 0 and needs three more.
        _counter = _adAmountToShow - 1;
    }

    protected override void OnStart() => _subscription = new InterstitialSubscription(TryShowOffer);

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        base.OnDestroy();
    }

    private void TryShowOffer()
    {
        if (User.NoAds)
        {
            return;
        }

        _counter++;
        // Callbacks still count while the lock holds, so the offer may open on the first one after
        // it is released.
        if (_adsLock.IsLocked || _counter < _adAmountToShow)
        {
            return;
        }

        _OfferOpenCloseEvent.RaiseOnOpen();
        _counter = 0;
    }
}
