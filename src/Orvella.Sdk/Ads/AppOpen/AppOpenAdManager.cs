/*
 * Gives the app one shared entry point to app-open ads and passes requests to the SDK adapter,
 * dropping show requests while TestLabManager disables ads.
 */
using Orvella.DevTools;

namespace Orvella.Ads;

/// <summary>Holds the ad shown when the app opens or comes back.</summary>
public sealed class AppOpenAdManager
{
    private static AppOpenAdManager? _instance;

    private readonly IAppOpenAdapter _adapter = new AppOpenSdkAdapter();

    private AppOpenAdManager() { }

    /// <summary>
    /// Made on first use. That does not load an ad, so LoadAd must come first.
    /// </summary>
    public static AppOpenAdManager Instance => _instance ??= new AppOpenAdManager();

    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable()
    {
        if (!TestLabManager.IsDisableAds)
        {
            _adapter.ShowAdIfAvailable();
        }
    }
}
