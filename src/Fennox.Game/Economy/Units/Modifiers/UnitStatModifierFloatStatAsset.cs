using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;

namespace Fennox.Economy;

/// <summary>Changes a fractional stat by an upgradable amount, read whenever the stat is recalculated.</summary>
public sealed class UnitStatModifierFloatStatAsset : UnitStatModifier<float>
{
    [Authored]
    internal FloatStatAsset FloatAsset = null!;

    public override void ModifyValue(ref float value) => value = Combine(value, FloatAsset.Value);
}
