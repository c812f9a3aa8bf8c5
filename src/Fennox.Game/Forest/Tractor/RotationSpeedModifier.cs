/*
 * Copies the tractor's rotation and move speeds on waking, and reads the move speed again at each
 * upgrade of its line. The rotation speed is read only once, so later changes to it do not reach
 * BaseRotationSpeed.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using StatSystem;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Keeps a record of the tractor's normal speeds, following its speed upgrades.</summary>
public sealed class RotationSpeedModifier : Component
{
    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    [Authored]
    internal UnitMovementDirection _unitMovementDirection = null!;

    [Authored]
    internal FloatStatAsset _tractorSpeed = null!;

    private BaseStatUpgradeData? _upgradeData;

    public float BaseRotationSpeed { get; private set; }
    public float BaseMoveSpeed { get; private set; }

    protected override void OnWake()
    {
        BaseRotationSpeed = _unitMovementDirection.RotationSpeed;
        RecordMoveSpeed();
        _upgradeData = _upgrade.RequireLine(_upgradeId);
        _upgradeData.OnUpgrade += RecordMoveSpeed;
    }

    /// <summary>
    /// The line is still null here if OnWake never ran or RequireLine threw, hence the null check.
    /// </summary>
    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= RecordMoveSpeed;

    private void RecordMoveSpeed() => BaseMoveSpeed = _tractorSpeed.Value;
}
