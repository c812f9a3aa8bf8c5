/*
 * Steps through an array of stages, with the index of the current one kept in the save. Load
 * restores the index and ActivateStage passes every stage to HandleUpgradeIndex, which shows the
 * current one and hides the rest. The current stage's collector calls Upgrade when it completes,
 * which saves the next index and activates again. Once the index passes the last stage, none is
 * current and all are hidden.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A scene object that shows one stage at a time and advances when that stage's collector is filled.</summary>
public abstract class UpgradableObject<TUpgradableObjectIndexData> : Component, ILoadable
    where TUpgradableObjectIndexData : UpgradableObjectIndexData
{
    [Authored]
    internal string _upgradableId = "";

    [Authored]
    internal string _playableEffectId = "";

    [Authored]
    internal Transform? _playableEffectPoint;

    [Authored]
    internal TUpgradableObjectIndexData[] _upgrades = [];

    private int _currentUpgradeIndex;

    public event Action? Upgraded;

    public virtual int LoadOrder => ILoadable.UPGRADABLE_OBJECT;
    public int CurrentUpgradeIndex => _currentUpgradeIndex;

    public virtual void Load()
    {
        _currentUpgradeIndex = SaveManager.Download<int>(_upgradableId);
        ActivateStage();
    }

    /// <summary>
    /// If the new stage's collector is already full, ActivateStage calls Upgrade again from within.
    /// With stages 0 and 1 both full, the index goes to 2 before either Upgraded event is raised,
    /// so both handlers read 2.
    /// </summary>
    public void Upgrade()
    {
        _currentUpgradeIndex++;
        SaveManager.Upload(_upgradableId, _currentUpgradeIndex);
        ActivateStage();
        Upgraded?.Invoke();

        if (!string.IsNullOrEmpty(_playableEffectId))
        {
            PlayableManager.PlayAtPosition(_playableEffectId, (_playableEffectPoint ?? Transform).Position);
        }
    }

    protected virtual void HandleUpgradeIndex(
        TUpgradableObjectIndexData currentUpgrade,
        bool isCurrentUpgrade,
        out bool causedUpgrade
    )
    {
        var collector = currentUpgrade.CollectorObject?.Get<IValueCollector>();
        causedUpgrade = isCurrentUpgrade && collector is { IsCollected: true };
        if (causedUpgrade)
        {
            Upgrade();
            return;
        }

        // Removed first in every case, so a stage left behind stops listening and a repeated Load
        // does not subscribe the current one twice.
        collector?.OnCollectCompleted -= Upgrade;
        if (isCurrentUpgrade)
        {
            collector?.OnCollectCompleted += Upgrade;
        }

        currentUpgrade.CollectorObject?.SetActive(isCurrentUpgrade);
        foreach (var shown in currentUpgrade.ObjectsToActivate)
        {
            shown.SetActive(isCurrentUpgrade);
        }
    }

    private void ActivateStage()
    {
        for (var i = 0; i < _upgrades.Length; i++)
        {
            HandleUpgradeIndex(_upgrades[i], i == _currentUpgradeIndex, out var causedUpgrade);
            if (causedUpgrade)
            {
                // That upgrade has activated the stage after it already.
                return;
            }
        }
    }
}
