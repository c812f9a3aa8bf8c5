namespace VelmorGames.CombatSystem;

/// <summary>Changes a fractional stat by a fixed amount.</summary>
public class UnitStatModifierFloat : UnitStatModifier<float>
{
    public override void ModifyValue(ref float value) => value = Combine(value, ModifierValue);
}
