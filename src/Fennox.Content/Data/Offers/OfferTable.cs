/*
 * Pairs each kind of video offer with the reward object that carries it out. The constructor
 * builds them all: Cash makes the one that pays money, and Boost those that change a stat for a
 * while, with a modifier from Share or Whole. Other code can walk the list or look a reward up by
 * its type. The gain shown to the player is text written beside the modifier and not worked out
 * from it, so the two must be changed together.
 */
using Fennox.Content.Art;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Monetization;
using VelmorGames.CombatSystem;
using static Orvella.Liftgate.Ads.ERewardedPlacement;

namespace Fennox.Content.Data;

/// <summary>The rewards that pickups and side offers give for a video.</summary>
public sealed class OfferTable
{
    /// <summary>
    /// Twice as long as a forest boost; used for the offers of the base area.
    /// </summary>
    private const float YardSeconds = 120f;
    private const float ForestSeconds = 60f;

    private readonly GameAssets _assets;

    public OfferTable(GameAssets assets)
    {
        // Has to come first, as Cash and Boost read the field while the list below is being built.
        _assets = assets;
        var icons = assets.Icons;
        // csharpier-ignore
        All =
        [
            Cash(new(RVType.Money,         RVAreaType.Base,   PickupKind.Money,        "Cash",        "",      "",              Money,            MoneyHUD),            icons.MoneyPile),
            Boost(new(RVType.Speed,        RVAreaType.Base,   PickupKind.Speed,        "Speed Boots", "+50%",  "walking speed", Speed,            SpeedHUD),            icons.Boot,     Share(UnitStatType.MoveSpeed, 0.5f, YardSeconds)),
            Boost(new(RVType.Capacity,     RVAreaType.Base,   PickupKind.Capacity,     "Log Cart",    "+15",   "capacity",      Capacity,         CapacityHUD),         icons.Backpack, Whole(UnitStatType.StackCapacity, UnitStatModifierType.Additive, 15, YardSeconds)),
            Boost(new(RVType.Vacuum,       RVAreaType.Forest, PickupKind.Vacuum,       "Mega Vacuum", "+60%",  "vacuum reach",  Vacuum,           VacuumHUD),           icons.Vacuum,   Share(UnitStatType.VacuumRadius, 0.6f, ForestSeconds)),
            Boost(new(RVType.Grinder,      RVAreaType.Forest, PickupKind.Saw,          "Mega Saw",    "+200%", "saw power",     Grinder,          GrinderHUD),          icons.Saw,      Whole(UnitStatType.AttackDamage, UnitStatModifierType.Percent, 2, ForestSeconds)),
            Boost(new(RVType.Drill,        RVAreaType.Forest, PickupKind.Drill,        "Mega Drill",  "+200%", "drill power",   Drill,            DrillHUD),            icons.Drill,    Whole(UnitStatType.DrillDamage, UnitStatModifierType.Percent, 2, ForestSeconds)),
            Boost(new(RVType.TractorSpeed, RVAreaType.Forest, PickupKind.TractorSpeed, "Rockets",     "+50%",  "driving speed", TractorMoveSpeed, TractorMoveSpeedHUD), icons.Tractor,  Share(UnitStatType.MoveSpeed, 0.5f, ForestSeconds)),
        ];
    }

    /// <summary>What the first, second ... money reward of a level pays, before its price scale.</summary>
    public static int[] MoneySteps => [100, 150, 200, 300, 400, 500];

    /// <summary>How much more each money reward pays once the steps have run out.</summary>
    public static int LateMoneyStep => 50;

    public IReadOnlyList<Offer> All { get; }

    /// <summary>
    /// Throws if the type has no offer or more than one, so each type must stand in the list
    /// exactly once.
    /// </summary>
    public RewardedAdDataHolderBaseSO this[RVType type] =>
        All.Single(offer => offer.Kind.Type == type).Reward;

    /// <summary>
    /// For a modifier with a fractional value: a share of 0.5 as a percentage is what the cards
    /// call +50%.
    /// </summary>
    private static UnitStatModifierFloatVisual Share(UnitStatType stat, float share, float seconds) =>
        new()
        {
            TargetUnitStatType = stat,
            Type = UnitStatModifierType.Percent,
            ModifierValue = share,
            Duration = seconds,
        };

    /// <summary>
    /// For whole numbers, where the type decides the meaning: 15 as Additive is the cart's "+15",
    /// while 2 as Percent is the saw's "+200%", an addition of twice the stat and not 2 percent.
    /// </summary>
    private static UnitStatModifierIntVisual Whole(
        UnitStatType stat,
        UnitStatModifierType type,
        int amount,
        float seconds
    ) =>
        new()
        {
            TargetUnitStatType = stat,
            Type = type,
            ModifierValue = amount,
            Duration = seconds,
        };

    /// <summary>
    /// Starts with the first money step, 100, without the price scale; later steps are not applied
    /// here. It has its own flat card, in the money colour, which the boosts go without.
    /// </summary>
    private Offer Cash(OfferKind kind, Sprite icon) =>
        new(
            kind,
            new RewardedAdResourceSO
            {
                Name = kind.Name,
                _icon = icon,
                Type = kind.Type,
                AreaType = kind.Area,
                IconForUIOffer = icon,
                RVId = $"Pickup;{kind.Type}",
                Placement = kind.Placement,
                Label = kind.Name,
                PickupVisualObject = PrizeTemplates.OnStand(_assets, kind),
                UiVisualObject3D = PrizeTemplates.Turning(_assets, kind),
                UiVisualObject2D = OfferPanel.Card(_assets.Ui, TextLook.Banner.Sized(44).In(Palette.Money)),
                Resources = [new(_assets.Currencies.Money, MoneySteps[0])],
            }
        );

    /// <summary>
    /// Joins the same two strings in two ways: "Get +50% walking speed" for the pickup and "walking
    /// speed;+50%" for the side offer. The semicolon separates the parts, so neither string should
    /// contain one.
    /// </summary>
    private Offer Boost(OfferKind kind, Sprite icon, IUnitStatModifier modifier) =>
        new(
            kind,
            new RewardedAdUnitBoostSO
            {
                Name = kind.Name,
                _icon = icon,
                Type = kind.Type,
                AreaType = kind.Area,
                IconForUIOffer = icon,
                RVId = $"Pickup;{kind.Type}",
                Placement = kind.Placement,
                Label = kind.Name,
                Text = $"Get {kind.Gain} {kind.Gained}",
                SideRVText = $"{kind.Gained};{kind.Gain}",
                PickupVisualObject = PrizeTemplates.OnStand(_assets, kind),
                UiVisualObject3D = PrizeTemplates.Turning(_assets, kind),
                Modifier = modifier,
            }
        );

    /// <summary>
    /// Keeps the kind beside its reward, because the reward is given only the main placement and
    /// the side one can be read only from here.
    /// </summary>
    public sealed record Offer(OfferKind Kind, RewardedAdDataHolderBaseSO Reward);
}
