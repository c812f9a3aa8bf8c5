using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Shows an interstitial, if one is due, when any of the listed objects is unlocked.</summary>
public sealed class InterstitialTrigger_Unlock : Component
{
    [Authored]
    internal List<string> _unlockables = [];

    protected override void OnWake()
    {
        foreach (var id in _unlockables)
        {
            UnlockableManager.SubscribeToUnlockEvent(id, FennoxInterstitialsManager.ShowInterstitial);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var id in _unlockables)
        {
            UnlockableManager.UnsubscribeToUnlockEvent(id, FennoxInterstitialsManager.ShowInterstitial);
        }
    }
}
