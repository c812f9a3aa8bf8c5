/*
 * Builds the data and the single upgrade line of one town building, priced for its level. The
 * constructor works out one scale, fills Data with the building's income steps, then gives the
 * same scale to NewLine, whose result NewGroup wraps as Data.UpgradeGroup. The perk decides
 * whether that line holds Strength or WholeStrength. Each of these is created on first read and
 * then kept, so later readers get the same stat object as the line.
 */
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;
using Orvella.Liftgate.Ads;
using StatSystem;

namespace Fennox.Content.Data;

/// <summary>The assets of one building of the meta map, which all levels share.</summary>
public sealed class Venture
{
    private const int PictureSize = 160;

    /// <summary>How much more each building of an area costs and earns than its first.</summary>
    private const float GrowthPerBuilding = 0.5f;

    /// <param name="place">Its place among its level's buildings, from 0.</param>
    public Venture(GameAssets assets, LevelPlan plan, TownBuildingKind kind, int place)
    {
        (Kind, LevelNumber) = (kind, plan.Number);
        // Place 0 keeps the level's own scale. With a price scale of 2, place 2 gives 2 * (1 + 2 *
        // 0.5) = 4, so incomes and prices are four times the table's.
        var scale = plan.PriceScale * (1 + (place * GrowthPerBuilding));
        var icon = assets.Icons.Facade(assets.Models.Town.Building(kind.Model), PictureSize);

        Data = new MetaBuildingData
        {
            Name = kind.Name,
            Id = kind.Id,
            Icon = icon,
            Order = (int)kind.Model,
            Description = kind.Description,
            CycleDuration = TownTable.CycleSeconds,
            ResourceToGive = assets.Currencies.Money,
            CycleUpgradeDatas =
            [
                .. TownTable.Steps.Select(step => new MetaBuildingData.CycleUpgradeData(
                    (int)(step.Income * scale),
                    step.Cycles
                )),
            ],
            RequestMentor = place == 0,
            MentorSpeech = new(
                [$"The {kind.Name} is open! Tap its money to collect it, and its arrow to upgrade it."],
                MentorPosition.Right
            ),
            MentorUpgradeSpeeches = TownTable.UpgradeSpeeches,
        };
        // Must follow the assignment of Data, because NewLine reads Data.Icon for its heading.
        Data.UpgradeGroup = NewGroup(NewLine(assets, scale));
    }

    public TownBuildingKind Kind { get; }

    public int LevelNumber { get; }

    public MetaBuildingData Data { get; }

    /// <summary>The strength of a perk that is not a whole number.</summary>
    public FloatStatAsset Strength => field ??= new() { _id = $"{Kind.Id}-perk" };

    /// <summary>The strength of a perk that is a whole number.</summary>
    public IntStatAsset WholeStrength => field ??= new() { _id = $"{Kind.Id}-perk" };

    private BaseStatUpgradeData NewLine(GameAssets assets, float scale)
    {
        var lines = new UpgradeLines(assets.Currencies.Money);
        var heading = new UpgradeLines.Heading(
            Kind.Id,
            Kind.Name,
            Data.Icon,
            GeneralUpgradeType.Other,
            ERewardedPlacement.Unknown
        );
        var strengths = TownTable.StrengthsOf(Kind.Perk);
        // The cast drops the fraction: a price of 25 at a scale of 1.5 becomes 37. There must be
        // as many steps as strengths, or Fill throws.
        int[] prices = [.. TownTable.Steps.Select(step => (int)(step.Price * scale))];

        // Reads just one of the two stat properties, so the other, which would carry the same id,
        // isn't created here.
        return TownTable.IsWhole(Kind.Perk)
            ? lines.Of(heading, WholeStrength, [.. strengths.Select(strength => (int)strength)], prices)
            : lines.Of(heading, Strength, strengths, prices);
    }

    private StatUpgradeGroup NewGroup(BaseStatUpgradeData line) =>
        new()
        {
            Name = Kind.Name,
            _databaseId = SaveManager.GlobalDatabase,
            _saveSystemKey = $"{Kind.Id}-upgrades",
            _eventGroupId = "meta-upgrades",
            _upgrades = [line],
        };
}
