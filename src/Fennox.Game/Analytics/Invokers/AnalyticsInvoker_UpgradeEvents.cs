/*
 * Hands the arguments of each upgrade event unchanged to the analytics channel, from wake until
 * destruction, when the same handler is taken off again.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each upgrade that is bought.</summary>
public sealed class AnalyticsInvoker_UpgradeEvents : Component
{
    protected override void OnWake() => StatUpgradeEventsChannel.UpgradeEvent += LogUpgrade;

    protected override void OnDestroy() => StatUpgradeEventsChannel.UpgradeEvent -= LogUpgrade;

    private void LogUpgrade(StatUpgradeEventArgs args) => AnalyticsChannel.LogStatUpgrade(args);
}
