namespace Orvella.Ads;

/// <summary>One way of loading and showing app-open ads.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }

    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}
