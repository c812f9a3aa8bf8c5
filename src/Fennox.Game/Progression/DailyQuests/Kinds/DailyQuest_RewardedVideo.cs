/*
 * Adds one per RewardedAdShown event, whichever caller the ad was for, until the target is met.
 */
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.Progression;

/// <summary>Watch rewarded videos.</summary>
public sealed class DailyQuest_RewardedVideo : DailyQuestBase
{
    private IAdsService? _adsService;

    public override bool IsAvailable => true;

    public override void Activate()
    {
        // Kept in the field so that Deactivate unsubscribes from the same instance; if none is
        // found, nothing counts.
        _adsService = ServiceLocator.Find<IAdsService>();
        _adsService?.RewardedAdShown += OnAdShown;
    }

    public override void Deactivate() => _adsService?.RewardedAdShown -= OnAdShown;

    public override void Completed() => Deactivate();

    private void OnAdShown(string callerId) => CountOne();
}
