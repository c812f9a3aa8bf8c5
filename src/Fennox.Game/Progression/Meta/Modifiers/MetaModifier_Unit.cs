using Fennox.Engine.Scenes;
using StatSystem;
using VelmorGames.CombatSystem;

namespace Fennox.Progression;

/// <summary>Keeps stat modifiers on a unit, replacing them at each upgrade so that they never stack.</summary>
public sealed class MetaModifier_Unit : MetaModifierBase
{
    [Authored]
    internal Unit _unit = null!;

    [Authored]
    internal IUnitStatModifier[] _modifiers = [];

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData)
    {
        foreach (var modifier in _modifiers)
        {
            _unit.RemoveStatModifier(modifier);
            _unit.AddStatModifier(modifier);
        }
    }
}
