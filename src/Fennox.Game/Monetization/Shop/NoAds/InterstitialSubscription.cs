using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Calls back for each interstitial that the game asks for, and for each that the ads service reports.</summary>
internal sealed class InterstitialSubscription : IDisposable
{
    private readonly FennoxInterstitialsManager _interstitials = FennoxInterstitialsManager.Instance;
    private readonly IAdsService? _ads = ServiceLocator.Get<IAdsService>();
    private readonly Action _callback;

    public InterstitialSubscription(Action callback)
    {
        _callback = callback;
        _interstitials.InterstitialWatched += callback;
        _ads?.InterstitialAdShown += OnShown;
    }

    public void Dispose()
    {
        _interstitials.InterstitialWatched -= _callback;
        _ads?.InterstitialAdShown -= OnShown;
    }

    private void OnShown(string callerId) => _callback();
}
