using Fennox.Engine.Scenes;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Workers;

/// <summary>Reveals a parking, with a camera shot, at the first purchase of the upgrade line that it belongs to.</summary>
public sealed class TruckUnlockAttention : Component
{
    [Authored]
    internal UpgradeGroupData[] _converterUpgrades = [];

    /// <summary>Reveals the first parking, whatever its upgrade.</summary>
    public void GiveAttention() => _converterUpgrades[0].Reveal();

    protected override void OnStart() => Array.ForEach(_converterUpgrades, parking => parking.Watch());

    protected override void OnDestroy() =>
        Array.ForEach(_converterUpgrades, parking => parking.StopWatching());

    /// <summary>A parking, the upgrade line that brings it, and the shot that shows it.</summary>
    public sealed class UpgradeGroupData
    {
        private const int RevealingIndex = 1;

        [Authored]
        internal string UpgradeId = null!;

        [Authored]
        internal StatUpgradeGroup Upgrade = null!;

        [Authored]
        internal SceneObject? TruckParking;

        [Authored]
        internal AttentionCameraSettings AttentionSetting = null!;

        public BaseStatUpgradeData? UpgradeData { get; private set; }

        internal void Watch()
        {
            UpgradeData = Upgrade.GetUpgradeById(UpgradeId);
            TruckParking?.SetActive(UpgradeData?.CurrentUpgradeIndex >= RevealingIndex);
            UpgradeData?.OnUpgrade += OnUpgraded;
        }

        internal void StopWatching() => UpgradeData?.OnUpgrade -= OnUpgraded;

        internal void Reveal()
        {
            TruckParking?.SetActive(true);
            AttentionCamera.EnqueueAttentionTarget(AttentionSetting);
        }

        private void OnUpgraded()
        {
            if (UpgradeData?.CurrentUpgradeIndex == RevealingIndex)
            {
                StopWatching();
                Reveal();
            }
        }
    }
}
