namespace VelmorGames.CombatSystem;

/// <summary>Changes a whole-number stat by a fixed amount, so a percent of 1 doubles it.</summary>
public class UnitStatModifierInt : UnitStatModifier<int>
{
    public override void ModifyValue(ref int value) => value = Combine(value, ModifierValue);
}
