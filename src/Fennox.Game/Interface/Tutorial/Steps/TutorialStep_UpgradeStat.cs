using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Interface;

/// <summary>Counts the purchases of an upgrade, and is also done once the upgrade has reached a level.</summary>
public class TutorialStep_UpgradeStat : TutorialStepCounterBase
{
    [Authored]
    internal string _upgradeId = "";

    /// <summary>The number of purchases, in all, that completes the step.</summary>
    [Authored]
    internal int _maxUpgradeIndex;

    [Authored]
    internal StatUpgradeGroup _upgradeGroup = null!;

    private BaseStatUpgradeData? _upgrade;

    public override void Activate()
    {
        _upgrade =
            _upgradeGroup.GetUpgradeById(_upgradeId)
            ?? throw new InvalidOperationException($"{_upgradeGroup.Name} has no upgrade \"{_upgradeId}\".");
        base.Activate();
    }

    public override bool IsCompleted() =>
        _upgrade?.CurrentUpgradeIndex >= _maxUpgradeIndex || base.IsCompleted();

    protected override void StartListening() => _upgrade?.OnUpgrade += IncreaseCounter;

    protected override void StopListening() => _upgrade?.OnUpgrade -= IncreaseCounter;
}
