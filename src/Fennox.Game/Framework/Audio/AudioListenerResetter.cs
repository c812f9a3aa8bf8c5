/*
 * Listens to two ad managers and the ads service from wake to destruction, and answers each of
 * their events by toggling the listener's pause flag. The three sources are looked up once and
 * kept in fields, so that destruction unsubscribes from the same objects that wake subscribed to.
 * A source that was not found is skipped at both ends.
 */
using Fennox.Engine.Audio;
using Fennox.Engine.Scenes;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.Framework;

/// <summary>Pauses and resumes all audio around an ad, which may have taken the output away from the game.</summary>
public sealed class AudioListenerResetter : Component
{
    private FennoxInterstitialsManager? _interstitials;
    private FennoxRewardedsManager? _rewardeds;
    private IAdsService? _ads;

    public void ResetAudioAfterAd()
    {
        // Raising the flag first makes the second assignment a real change even when it was
        // already false. Audio ends up unpaused whatever its state was.
        SoundListener.IsPaused = true;
        SoundListener.IsPaused = false;
    }

    /// <summary>
    /// Fits events that pass a string, which is ignored.
    /// </summary>
    public void ResetAudioAfterAd(string callerId) => ResetAudioAfterAd();

    protected override void OnWake()
    {
        _interstitials = FennoxInterstitialsManager.Instance;
        _interstitials?.InterstitialPresented += ResetAudioAfterAd;
        _interstitials?.InterstitialWatched += ResetAudioAfterAd;

        _rewardeds = FennoxRewardedsManager.Instance;
        _rewardeds?.StartedWatching += ResetAudioAfterAd;
        _rewardeds?.WatchedSuccessfully += ResetAudioAfterAd;
        _rewardeds?.WatchFailed += ResetAudioAfterAd;

        _ads = ServiceLocator.Get<IAdsService>();
        _ads?.InterstitialAdShown += ResetAudioAfterAd;
        _ads?.RewardedAdShown += ResetAudioAfterAd;
    }

    protected override void OnDestroy()
    {
        _interstitials?.InterstitialPresented -= ResetAudioAfterAd;
        _interstitials?.InterstitialWatched -= ResetAudioAfterAd;

        _rewardeds?.StartedWatching -= ResetAudioAfterAd;
        _rewardeds?.WatchedSuccessfully -= ResetAudioAfterAd;
        _rewardeds?.WatchFailed -= ResetAudioAfterAd;

        _ads?.InterstitialAdShown -= ResetAudioAfterAd;
        _ads?.RewardedAdShown -= ResetAudioAfterAd;
    }
}
