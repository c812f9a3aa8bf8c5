/*
 * Hears of object unlocks while enabled, and passes those on the authored list to the ads manager
 * as interstitial requests.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Asks for an interstitial when any of the listed objects is unlocked.</summary>
public sealed class InterstitialAdTrigger_ObjectUnlock : Component
{
    [Authored]
    internal List<string> _unlockableIds = [];

    protected override void OnEnable() => UnlockableManager.SubscribeToUnlockEvent(OnObjectUnlocked);

    protected override void OnDisable() => UnlockableManager.UnsubscribeToUnlockEvent(OnObjectUnlocked);

    private void OnObjectUnlocked(ObjectUnlockEventArgs unlocked)
    {
        // Matched by Guid but reported by name: a listed object named Sawmill gives
        // "Object-Unlock;Sawmill". An empty list matches nothing.
        if (_unlockableIds.Contains(unlocked.Guid))
        {
            InterstitialAdsManager.TriggerInterstitialAd($"Object-Unlock;{unlocked.Name}");
        }
    }
}
