using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Grants experience when an upgrade line reaches certain levels.</summary>
public sealed class XPIncreaser_Upgrade : XPIncreaserBase
{
    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal UpgradeXPAmount[] _upgradeXpAmounts = [];

    private BaseStatUpgradeData? _upgradeData;

    protected override void OnWake()
    {
        _upgradeData = _upgrade.RequireUpgrade(_upgradeId);
        _upgradeData.OnUpgrade += GrantForLevelReached;
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= GrantForLevelReached;

    private void GrantForLevelReached()
    {
        foreach (var (levelIndex, amount) in _upgradeXpAmounts)
        {
            if (levelIndex == _upgradeData?.CurrentUpgradeIndex)
            {
                GrantEntryAmount(amount);
            }
        }
    }

    /// <summary>What reaching an index is worth; a negative amount stands for the increaser's own.</summary>
    public sealed record UpgradeXPAmount(int LevelIndex, int Amount = -1);
}
