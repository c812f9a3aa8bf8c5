using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Economy;

/// <summary>A whole-number modifier that also switches the unit's buff visual for its stat.</summary>
public sealed class UnitStatModifierIntVisual : UnitStatModifierInt
{
    protected override void OnApplyToUnit(Unit unit)
    {
        base.OnApplyToUnit(unit);
        unit.Get<BuffVisualManager>()?.Activate(TargetUnitStatType);
    }

    protected override void OnRemoveFromUnit(Unit unit)
    {
        base.OnRemoveFromUnit(unit);
        unit.Get<BuffVisualManager>()?.Deactivate(TargetUnitStatType);
    }
}
