/*
 * Builds the shop scene that derived tests run in and gives them its shared state: two resources,
 * the ads lock and a scripted ads service. The constructor opens the shop, and Reopen restarts and
 * opens it again. That replaces AdsLock and Ads but keeps the Money and Gems instances, so a test
 * should read the first two from the properties after a Reopen. A rewarded video stays pending
 * until EndVideo settles it.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Interface;
using Fennox.Interface;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Game.Tests.Monetization;

/// <summary>The base of tests that spend money, gems or videos; every video ends when the test says so.</summary>
public abstract class ShopTest : UiTest
{
    /// <summary>
    /// Runs before the constructor body of a derived class, which can therefore build on an open
    /// shop. Money is already set here because property initialisers run first.
    /// </summary>
    protected ShopTest() => OpenShop();

    protected Resource Money { get; } = new() { _id = "money", _displayName = "Money" };
    protected Resource Gems { get; } = new() { _id = "gems", _isPremiumCurrency = true };
    protected LockSO AdsLock { get; private set; } = null!;
    protected ScriptedAds Ads { get; private set; } = null!;

    /// <summary>
    /// Looks the panel up at each call, so it also reaches the one built by a Reopen.
    /// </summary>
    protected static void Answer(bool yes) =>
        Click(yes ? ConfirmationPanel.Instance._yesButton : ConfirmationPanel.Instance._noButton);

    protected void Reopen()
    {
        Restart();
        OpenShop();
    }

    private void OpenShop()
    {
        // Created before the scene because two of its components must share this one lock.
        AdsLock = new LockSO();
        Ads = Build(root =>
        {
            root.Add(new KeepAlive());
            root.Add(
                new ForestManager
                {
                    _dataBaseId = 1,
                    Enabled = false,
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
            root.Add(new MonetizationDataCenter { _adsLockSO = AdsLock });
            root.Add(new AdsManager());
            root.Add(new FennoxRewardedsManager());
            root.Add(
                new FennoxInterstitialsManager
                {
                    _adsLockSO = AdsLock,
                    _rvOfferOpenCloseEventSO = new(),
                    _resource = Money,
                    Enabled = false,
                }
            );
            // Confirmation is switched on, so a gem trade stops here until Answer is called.
            root.Add(
                new ConfirmationPanel
                {
                    _confirmationEnabled = new() { _value = true },
                    _body = root.UiChild("Question"),
                    _confirmationTextReference = Widget<Label>(root),
                    _yesButton = Widget<Button>(root),
                    _noButton = Widget<Button>(root),
                }
            );
            return root.Add(new ScriptedAds());
        });
    }

    protected sealed class ScriptedAds : AdsServiceBase
    {
        /// <summary>
        /// Endings of the last requested video. Both are null when none is pending, and a new
        /// request overwrites an unfinished one.
        /// </summary>
        private (Action? Pay, Action? Skip) _video;

        public string? LastCallerId { get; private set; }
        public ERewardedPlacement? LastPlacement { get; private set; }
        public override bool IsRewardedAdAvailable => true;
        public override bool IsInterstitialAdAvailable => true;

        /// <summary>
        /// Clears the pair before calling back, so a callback that asks for another video does not
        /// have its new request wiped. Without a pending video nothing happens.
        /// </summary>
        public void EndVideo(bool watched)
        {
            var ending = watched ? _video.Pay : _video.Skip;
            _video = default;
            ending?.Invoke();
        }

        public void ReportInterstitial() => RaiseInterstitialShown("");

        /// <summary>
        /// Goes straight to completion, so the failure callback is not used.
        /// </summary>
        public override void ShowInterstitialAd(string callerId, Action? onSuccess, Action? onFail) =>
            CompleteInterstitial(callerId, onSuccess);

        public override void ShowBanner() { }

        public override void KillBanner() { }

        protected override void ShowRewarded(
            string callerId,
            ERewardedPlacement? placement,
            Action? onSuccess,
            Action? onFail
        ) => (LastCallerId, LastPlacement, _video) = (callerId, placement, (onSuccess, onFail));
    }
}
