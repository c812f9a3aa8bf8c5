/*
 * Works out the truck's drive from its current duration at each call: with one modifier of 0.05,
 * 10 s becomes 9.5 s, and the next call starts from there.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Workers;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Shortens a delivery truck's drive.</summary>
public sealed class MetaModifier_TruckCooldown : MetaModifierBase
{
    [Authored]
    internal Truck _truck = null!;

    [Authored]
    internal FloatStatAsset[] _modifiers = [];

    public override void ApplyModifier(BaseStatUpgradeData? upgradeData) =>
        _truck.TruckMoveDuration = Shorten(_truck.TruckMoveDuration, _modifiers);
}
