namespace Orvella.Ads;

/// <summary>Holds the audio-ad adapter. This build has none, so it has no ads and never calls back.</summary>
public sealed class AudioAdManager
{
    private static AudioAdManager? _instance;

    private readonly IAudioAdapter? _adapter;

    private AudioAdManager(IAudioAdapter? adapter) => _adapter = adapter;

    public static AudioAdManager Instance => _instance ??= new AudioAdManager(adapter: null);

    public bool IsAdAvailable => _adapter?.IsAdAvailable ?? false;

    public bool IsShowingAd => _adapter?.IsShowingAd ?? false;

    public void LoadAd() => _adapter?.LoadAd();

    public void ShowAdIfAvailable(Action<bool>? callback) => _adapter?.ShowAdIfAvailable(callback);
}
