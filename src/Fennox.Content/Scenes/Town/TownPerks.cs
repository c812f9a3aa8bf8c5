/*
 * Turns the perk of each venture into modifiers that act on the walker, the tractor, the sawmill
 * or the trucks of the base. Build asks for a venture's modifiers, ties each to that venture's
 * data and adds it to one shared object. The small helpers differ only in what they target and in
 * whether the strength is a fraction or a whole number. It runs after crew and yard exist, since
 * the modifiers hold references to them.
 */
using Fennox.Content.Data;
using Fennox.Economy;
using Fennox.Progression;
using VelmorGames.CombatSystem;
using static Fennox.Progression.MetaModifier_Converter;

namespace Fennox.Content.Scenes;

/// <summary>Ties each building of the meta map to the thing in the base that its upgrades improve.</summary>
public static class TownPerks
{
    public static void Build(Level level)
    {
        var perks = level.Managers.Child("Perks");
        foreach (var venture in level.Assets.Ventures)
        {
            // For the mini trucks and the cash piles this sequence is lazy and creates its
            // modifiers while it is enumerated. It must be walked just once: a second pass would
            // yield new modifiers without the data set here.
            foreach (var modifier in ModifiersOf(venture, level.Crew, level.Yard))
            {
                // Set here for all kinds alike, so a new kind of perk needs no code for it, and
                // before the modifier is added, so that it is complete by then.
                modifier._metaBuildingsData = [venture.Data];
                perks.Add(modifier);
            }
        }
    }

    // csharpier-ignore
    private static IEnumerable<MetaModifierBase> ModifiersOf(Venture venture, Crew crew, Yard yard) => venture.Kind.Perk switch
    {
        TownPerk.WalkSpeed     => [Percent(crew.Walker.Unit, UnitStatType.MoveSpeed, venture)],
        TownPerk.Backpack      => [Plus(crew.Walker.Unit, UnitStatType.StackCapacity, venture)],
        TownPerk.TractorSpeed  => [Percent(crew.Tractor.Unit, UnitStatType.MoveSpeed, venture)],
        TownPerk.SawDamage     => [Plus(crew.Tractor.Unit, UnitStatType.AttackDamage, venture)],
        TownPerk.VacuumReach   => [Percent(crew.Tractor.Unit, UnitStatType.VacuumRadius, venture)],
        TownPerk.BeltTime      => [OnConverter(yard, ConverterStatType.Speed, venture)],
        TownPerk.Hopper        => [OnConverter(yard, ConverterStatType.Capacity, venture)],
        TownPerk.TruckTime     => [new MetaModifier_TruckCooldown { _truck = yard.Truck.Truck, _modifiers = [venture.Strength] }],
        TownPerk.TruckTip      => [new MetaModifier_TruckIncome { _truck = yard.Truck.Truck, _modifiers = [venture.WholeStrength] }],
        TownPerk.MiniTruckTime => yard.Parkings.Select(bay => new MetaModifier_MiniTruckCooldown { _miniTruck = bay.Truck, _modifiers = [venture.Strength] }),
        TownPerk.MiniTruckTip  => yard.Parkings.Select(bay => new MetaModifier_MiniTruckIncome { _miniTruck = bay.Truck, _modifiers = [venture.WholeStrength] }),
        _                      => CashPilesOf(yard).Select(pile => new MetaModifier_MoneyStack { _moneyStack = pile, _modifiers = [venture.WholeStrength] }),
    };

    /// <summary>
    /// Used by the fallback of the switch above, so a perk that has no line of its own there raises
    /// the cash piles. Three parking bays give four piles: one per bay, then the big truck's.
    /// </summary>
    private static IEnumerable<MultiColumnResourceStack> CashPilesOf(Yard yard) =>
        yard.Parkings.Select(bay => bay.Money).Append(yard.Truck.Money);

    /// <summary>
    /// Speed and capacity both go through here and differ only in the stat. Both use the fractional
    /// strength, unlike the backpack, which takes the whole number.
    /// </summary>
    private static MetaModifier_Converter OnConverter(Yard yard, ConverterStatType stat, Venture venture) =>
        new()
        {
            _converter = yard.Sawmill.Converter,
            _statToModify = stat,
            _modifiers = [venture.Strength],
        };

    /// <summary>
    /// For stats that grow in proportion, such as speed. The modifier holds the venture's strength
    /// asset itself and not a number read from it now.
    /// </summary>
    private static MetaModifier_Unit Percent(Unit unit, UnitStatType stat, Venture venture) =>
        OnUnit(
            unit,
            stat,
            new UnitStatModifierFloatStatAsset
            {
                FloatAsset = venture.Strength,
                Type = UnitStatModifierType.Percent,
            }
        );

    /// <summary>
    /// For stats counted in whole steps, such as the backpack's capacity, where the strength is
    /// added to the value.
    /// </summary>
    private static MetaModifier_Unit Plus(Unit unit, UnitStatType stat, Venture venture) =>
        OnUnit(
            unit,
            stat,
            new UnitStatModifierIntStatAsset
            {
                IntAsset = venture.WholeStrength,
                Type = UnitStatModifierType.Additive,
            }
        );

    /// <summary>
    /// The type parameter lets float and integer modifiers share these lines. Callers leave the
    /// target stat and the duration unset, as both are filled in here.
    /// </summary>
    private static MetaModifier_Unit OnUnit<T>(Unit unit, UnitStatType stat, UnitStatModifier<T> modifier)
    {
        modifier.TargetUnitStatType = stat;
        modifier.HasDuration = false;
        // A building's perk is meant to last, so it is set up without a duration, unlike a boost
        // that runs out.
        return new() { _unit = unit, _modifiers = [modifier] };
    }
}
