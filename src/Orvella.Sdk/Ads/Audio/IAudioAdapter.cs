namespace Orvella.Ads;

/// <summary>One way of loading and playing audio ads.</summary>
public interface IAudioAdapter
{
    bool IsInitialized { get; }

    bool IsAdAvailable { get; }

    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable(Action<bool>? callback);
}
