/*
 * Passes the mini truck's current interval through Shorten and writes it back, so each call starts
 * from the last result: 5 s with modifiers of 0.01 and 0.02 becomes 4.4 s.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Shortens the time that a mini truck stays away.</summary>
public sealed class MetaModifier_MiniTruckCooldown : MetaModifierBase
{
    [Authored]
    internal MiniTruck _miniTruck = null!;

    [Authored]
    internal FloatStatAsset[] _modifiers = [];

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData) =>
        _miniTruck.ArriveInterval = Shorten(_miniTruck.ArriveInterval, _modifiers);
}
