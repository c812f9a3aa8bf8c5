/*
 * Puts together units from typed stats for tests that need health or capacity without a full
 * character.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Game.Tests.Economy;

/// <summary>Builds the units that tests need.</summary>
internal static class TestUnits
{
    public static Unit.TypedStat Int(UnitStatType type, IntReference value) =>
        new(type, new UnitStatInt { BaseValue = value });

    public static Unit.TypedStat Float(UnitStatType type, FloatReference value) =>
        new(type, new UnitStatFloat { BaseValue = value });

    /// <summary>
    /// Adds the modifier manager to the same object before the unit, and returns the unit so that
    /// the caller can wire it into other components.
    /// </summary>
    public static Unit AddUnit(this SceneObject owner, params Unit.TypedStat[] stats)
    {
        owner.Add(new UnitStatModifierManager());
        return owner.Add(new Unit { _statsByType = [.. stats] });
    }

    /// <summary>The health regenerates two points a second, once it is given a handler.</summary>
    public static UnitHealth AddHealth(this SceneObject owner, int maxHealth)
    {
        // The limit and the regeneration rate live in the unit's stats, and the health component
        // only gets a reference to the unit.
        var unit = owner.AddUnit(Int(UnitStatType.MaxHealth, maxHealth), Float(UnitStatType.HealthRegen, 2f));
        return owner.Add(new UnitHealth { Unit = unit });
    }
}
