/*
 * Builds the ad and store side of the run under the owner it is given, with each group of managers
 * on a child of its own. Control passes through Build once, which only constructs and wires. What
 * ties the parts together is shared state: one ads lock goes to the data centre, the interstitials
 * and the banner, so that all three look at the same object.
 */
using Fennox.Content.Data;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Content.Scenes;

/// <summary>The run's ads service, the managers that pace its ads, and the link to the store.</summary>
public static class BootMonetization
{
    public static void Build(GameAssets assets, SceneObject owner)
    {
        var (channels, service) = (assets.Channels, owner.Child("Ads service"));
        service.Add<OrvellaAdsService>();
        service.Add<AdsManager>();

        owner.Child("Data").Add(new MonetizationDataCenter { _adsLockSO = channels.AdsLock });
        owner.Child("Rewarded videos").Add<FennoxRewardedsManager>();
        owner.Child("Ad boards").Add<AdBoardAdsManager>();
        owner
            .Child("Interstitials")
            .Add(
                new FennoxInterstitialsManager
                {
                    _adsLockSO = channels.AdsLock,
                    _rvOfferOpenCloseEventSO = channels.RewardedOffer,
                    _interstitialsActivateDelay = AdBreaks.QuietStart,
                    _interstitialsInterval = AdBreaks.Cooldown,
                    _interstitialInvokeDelayDuration = AdBreaks.WarningSeconds,
                    _showWithDelay = true,
                    _resource = assets.Currencies.Gems,
                    _rewardAmount = AdBreaks.RewardInGems,
                }
            );

        // AdBreaks.QuietStart also sets the interstitials' activation delay above, so a change to
        // it moves both kinds of ad.
        owner.Add(
            new BannerAdsManager { _adsLockSO = channels.AdsLock, _bannerPlaytimeDelay = AdBreaks.QuietStart }
        );
        owner.Add(new OrvellaShopInitializer { _loadedProducts = assets.Products.All });
        owner.Add(new GameSettingsInitializer { _settings = new GameSettings() });
        owner.Add<AudioListenerResetter>();
    }
}
