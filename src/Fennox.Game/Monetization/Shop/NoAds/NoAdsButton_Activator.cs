using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Shell;

namespace Fennox.Monetization;

/// <summary>Keeps the entry to the no-ads offer hidden until the player has met an interstitial.</summary>
public sealed class NoAdsButton_Activator : Component
{
    // The game never writes this key, so the entry waits for an interstitial in every level.
    private const string InterstitialShownKey = "interstitial_shown";
    private const int FirstLevelDatabase = 1;

    [Authored]
    internal SceneObject _noAdsSceneObject = null!;

    private InterstitialSubscription? _subscription;

    protected override void OnStart() => CheckIntrerstitialShown();

    protected override void OnDestroy() => _subscription?.Dispose();

    private void CheckIntrerstitialShown()
    {
        if (User.NoAds)
        {
            _noAdsSceneObject.SetActive(false);
            return;
        }

        if (
            FennoxInterstitialsManager.Instance.AdsLockSO.IsLocked
            || MonetizationDataCenter.AreInterruptingAdsDisabled
        )
        {
            return;
        }

        if (SaveManager.Download<bool>(InterstitialShownKey, FirstLevelDatabase))
        {
            ShowButton();
            return;
        }

        _noAdsSceneObject.SetActive(false);
        _subscription = new InterstitialSubscription(ShowButton);
    }

    private void ShowButton()
    {
        if (User.NoAds)
        {
            return;
        }

        _noAdsSceneObject.SetActive(true);
        _subscription?.Dispose();
    }
}
