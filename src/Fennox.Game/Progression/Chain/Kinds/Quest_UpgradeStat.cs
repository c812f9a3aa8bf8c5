using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Asks the player to buy upgrades of one line; a line that is high enough already will do as well.</summary>
public class Quest_UpgradeStat : SavedCounterQuestBase
{
    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal int _maxUpgradeIndex;

    [Authored]
    internal StatUpgradeGroup _upgradeGroup = null!;

    private BaseStatUpgradeData? _upgrade;

    public override bool IsCompleted() =>
        _upgrade?.CurrentUpgradeIndex >= _maxUpgradeIndex || base.IsCompleted();

    public override void Activate()
    {
        _upgrade = _upgradeGroup.GetUpgradeById(_upgradeId);
        base.Activate();
    }

    protected internal override void StopListening() => _upgrade?.OnUpgrade -= IncrementCounter;

    protected override void StartListening() => _upgrade?.OnUpgrade += IncrementCounter;
}
