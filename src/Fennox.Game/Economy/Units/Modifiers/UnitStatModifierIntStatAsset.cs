using Fennox.Engine.Scenes;
using VelmorGames.CombatSystem;

namespace Fennox.Economy;

/// <summary>Changes a whole-number stat by an upgradable amount, read whenever the stat is recalculated.</summary>
public sealed class UnitStatModifierIntStatAsset : UnitStatModifier<int>
{
    [Authored]
    internal IntStatAsset IntAsset = null!;

    public override void ModifyValue(ref int value) => value = Combine(value, IntAsset.Value);
}
