/*
 * Turns global stat upgrades into interstitial requests from wake to destroy.
 */
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Monetization;

/// <summary>Raises the interstitial warning when an upgrade is bought.</summary>
public sealed class InterstitialTrigger_Upgrade : Component
{
    protected override void OnWake() => StatUpgradeGroup.GlobalStatUpgrade += OnUpgraded;

    protected override void OnDestroy() => StatUpgradeGroup.GlobalStatUpgrade -= OnUpgraded;

    /// <summary>
    /// The request takes no argument, so the upgrade data is dropped here; a named method also lets
    /// OnDestroy remove what OnWake added.
    /// </summary>
    private static void OnUpgraded(BaseStatUpgradeData upgrade) =>
        FennoxInterstitialsManager.RequestInterstitial();
}
