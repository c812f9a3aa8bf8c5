using Fennox.Framework;
using Fennox.Services.Ads;

namespace Fennox.Monetization;

/// <summary>Knows the ad boards that stand in the world, and lets testers switch their statistics.</summary>
public sealed class AdBoardAdsManager : Singleton<AdBoardAdsManager>
{
    private const int StatisticsFontSize = 15;

    private readonly List<AdBoardAd> _ads = [];

    /// <summary>Whether boards that register from now on are shown.</summary>
    public bool IsEnabled { get; set; } = true;

    public void Register(AdBoardAd ad)
    {
        if (!_ads.Contains(ad))
        {
            _ads.Add(ad);
        }

        ad.SceneObject.SetActive(IsEnabled);
    }

    public void Unregister(AdBoardAd ad) => _ads.Remove(ad);

    /// <summary>Flips <see cref="IsEnabled"/> and the statistics of the standing boards, which themselves stay.</summary>
    /// <param name="ignored">The value of the control that calls this.</param>
    public void ToggleAdBoardAds(int ignored = 0)
    {
        if (_ads.Count == 0)
        {
            return;
        }

        IsEnabled = !IsEnabled;
        foreach (var ad in _ads)
        {
            ad.GetInChildren<AdStatsOverlay>()?.FontSize = IsEnabled ? StatisticsFontSize : 0;
        }
    }
}
