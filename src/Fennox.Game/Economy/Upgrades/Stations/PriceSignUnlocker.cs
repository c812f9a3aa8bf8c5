using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Shows signs in the world once an upgrade line has reached their levels.</summary>
public sealed class PriceSignUnlocker : Component
{
    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    [Authored]
    internal UpgradeIndexSigns[] _signs = [];

    private BaseStatUpgradeData? _upgradeData;

    public void CheckSigns()
    {
        foreach (var (upgradeIndex, sign) in _signs)
        {
            sign.SetActive(_upgradeData?.CurrentUpgradeIndex >= upgradeIndex);
        }
    }

    protected override void OnWake()
    {
        _upgradeData = _upgrade.RequireUpgrade(_upgradeId);
        _upgradeData.OnUpgrade += CheckSigns;
        CheckSigns();
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= CheckSigns;

    /// <summary>A sign and the index from which it is shown.</summary>
    public readonly record struct UpgradeIndexSigns(int UpgradeIndex, SceneObject Sign);
}
