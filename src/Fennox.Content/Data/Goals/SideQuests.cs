/*
 * Creates a level's side quests once, in the constructor, and keeps them in a fixed series, a
 * random pool and three single quests for special moments. Small factories make each quest's type
 * and condition, and Row adds the number, text, icon, pointer, reward and goals. The level's plan
 * sets the price scale and whether the texts and rewards suit the banner or the list. Database
 * gathers the same quest objects under one roof, so a quest added as a new property must be added
 * there too.
 */
using Fennox.Content.Scenes;
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Progression;
using static Fennox.Forest.ForestToolChoppableType;
using static StatSystem.GeneralUpgradeType;
using Spot = Fennox.Interface.GeneralAttentionObjectType;

namespace Fennox.Content.Data;

/// <summary>A level's dynamic quests. Their numbers reach the save: never change or reuse one.</summary>
public sealed class SideQuests
{
    /// <summary>
    /// Goes into every quest as its experience amount, and with the banner also into its rewards.
    /// </summary>
    private const int Experience = 4;

    /// <summary>
    /// The roles cut as trees; DrillableOne is left out, so rocks do not count. The array goes to
    /// the params methods as it stands, without a copy, so nothing should write to it.
    /// </summary>
    private static readonly ForestToolChoppableType[] Trees = [NormalOne, NormalTwo, NormalThree, SpecialOne];

    private readonly Currencies _currencies;
    private readonly LevelPlan _plan;

    // csharpier-ignore
    public SideQuests(GameAssets assets, LevelAssets level)
    {
        (_currencies, _plan) = (assets.Currencies, level.Plan);
        // The currencies and the plan are set just before this, as every row below needs them for
        // its reward and text.
        var (icons, timber) = (assets.Icons, level.Timber);
        // These names go into the texts of the last three quests, so Meadow speaks of Cherry logs
        // and Granite rocks.
        var (third, rock) = (timber.KindOf(NormalThree), timber.KindOf(DrillableOne));

        // Each row has a single goal, so none of the series is random. The numbers 1 to 7, the
        // pool's from 20 and the single quests' from 40 must stay distinct, as each makes an id.
        Series =
        [
            Row(1,  Convert(),            "Saw up {0} logs",      icons.Converter, Spot.Converter,           Money(40), 6),
            Row(2,  Gather(Trees),        "Vacuum {0} logs",      icons.Vacuum,    Spot.Log,                 Money(40), 40),
            Row(3,  Fell(Trees),          "Fell {0} trees",       icons.Saw,       Spot.Choppable,           Money(30), 30),
            Row(4,  OpenOffice(),         "Open the office",      icons.Worker,    Spot.AssistantUpgrades,   Gems(2),   1),
            Row(5,  SellLogs(),           "Sell {0} raw logs",    icons.Log,       Spot.Truck,               Money(50), 20),
            Row(6,  BuyArea(),            "Open up more forest",  icons.Tree,      Spot.ForestTileCollector, Gems(3),   1),
            Row(7,  UpgradeTown(assets),  "Upgrade your empire",  icons.City,      Spot.None,                Gems(3),   1),
        ];
        // Several goals on a row make its amount random: number 20 starts with 40 and can draw
        // from 40, 50 and 60.
        Pool =
        [
            Row(20, Fell(Trees),          "Clear {0} trees",      icons.Saw,       Spot.Choppable,           Money(40), 40, 50, 60),
            Row(21, Gather(Trees),        "Gather {0} logs",      icons.Vacuum,    Spot.Log,                 Money(40), 40, 60, 80),
            Row(22, Convert(),            "Make {0} sawn goods",  icons.Converter, Spot.Converter,           Money(50), 20, 30, 40),
            Row(23, SellLogs(),           "Load {0} raw logs",    icons.Log,       Spot.Truck,               Money(50), 16, 24),
            Row(24, Upgrade(),            "Buy an upgrade",       icons.Upgrade,   Spot.ToolUpgrades,        Money(50), 1),
        ];
        // The doubled braces leave a plain {0} behind, so in Meadow this reads "Vacuum {0} Cherry
        // logs" when it reaches Row.
        OnThirdTree = Row(40, Gather(NormalThree),  $"Vacuum {{0}} {third.Name} logs", timber[NormalThree].Icon,  Spot.Log,       Gems(2),   20);
        OnThirdArea = Row(41, Fell(DrillableOne),   $"Drill {{0}} {rock.Name} rocks",  icons.Drill,               Spot.Choppable, Stars(1),  4);
        AfterRocks  = Row(42, Gather(DrillableOne), $"Vacuum {{0}} {rock.Name} lumps", timber[DrillableOne].Icon, Spot.Log,       Money(120), 8);
    }

    /// <summary>Given one after another, from the day that the sawmill is built.</summary>
    public QuestDataSO[] Series { get; }

    /// <summary>Drawn at random, for as long as the level is played.</summary>
    public QuestDataSO[] Pool { get; }

    public QuestDataSO OnThirdTree { get; }

    public QuestDataSO OnThirdArea { get; }

    public QuestDataSO AfterRocks { get; }

    /// <summary>
    /// Makes a new database at each read, around the same quest objects.
    /// </summary>
    public QuestDatabase Database =>
        QuestDatabase.Of([.. Series, .. Pool, OnThirdTree, OnThirdArea, AfterRocks]);

    /// <summary>
    /// Counts trees or rocks felled, while Gather counts the pieces vacuumed up; the kinds given
    /// narrow either one.
    /// </summary>
    private static QuestData_ChoppableChop Fell(params ForestToolChoppableType[] kinds) =>
        new() { _generalTypes = kinds };

    private static QuestData_ChoppableResourceSuck Gather(params ForestToolChoppableType[] kinds) =>
        new() { _generalTypes = kinds };

    private static QuestData_ConvertResource Convert() => new();

    /// <summary>Only the big truck reports its sales, so sawn goods cannot be asked for.</summary>
    private static QuestData_LogSell SellLogs() => new() { _state = ChoppableResourceState.FirstState };

    private static QuestData_BuildingUnlock OpenOffice() =>
        new() { _buildingType = GlonalUnlockbleType.AssistantUpgrades };

    private static QuestData_ForestTileUnlock BuyArea() => new();

    /// <summary>
    /// Takes the first venture of the first level, whichever level these quests belong to. The
    /// levels and their ventures must be filled in before this constructor runs, or the lookup
    /// throws.
    /// </summary>
    private static QuestData_MetaUpgrade UpgradeTown(GameAssets assets) =>
        new() { _firstMetaBuilding = assets.Levels[0].Ventures[0].Data };

    /// <summary>
    /// Each entry ties a subsystem to the spot to point at and the upgrades to look for there. The
    /// Spot in the quest's own row is one fixed place, the tools.
    /// </summary>
    private static QuestData_Upgrade Upgrade() =>
        new()
        {
            _upgrades =
            [
                new(SubsystemType.ToolsUpgrade, Spot.ToolUpgrades, [TractorSpeed]),
                new(SubsystemType.PlayerUpgrades, Spot.PlayerUpgrades, [PlayerSpeed, PlayerCapacity]),
                new(
                    SubsystemType.ConverterUpgrades,
                    Spot.ConverterUpgrades,
                    [ConverterSpeed, ConverterCapacity]
                ),
            ],
        };

    /// <summary>
    /// The only reward that grows with the level's price scale; gems and stars are paid as written.
    /// </summary>
    private Price Money(int amount) => new(_currencies.Money, amount * _plan.PriceScale);

    private Price Gems(int amount) => new(_currencies.Gems, amount);

    private Price Stars(int amount) => new(_currencies.Stars, amount);

    /// <summary>
    /// Expects at least one goal, since the first is read unchecked. Spot.None turns the pointer
    /// off.
    /// </summary>
    private QuestDataSO Row(
        int number,
        QuestDataSO quest,
        string text,
        Sprite? icon,
        Spot spot,
        Price reward,
        params int[] goals
    )
    {
        // The name and the id are the same string, made from the number alone, so the text can
        // change without touching the id.
        quest.Name = quest._id = string.Format(QuestDatabase.QUEST_ID_TEMPLATE, number);
        quest._displayIcon = icon;
        (quest._hasAttention, quest._attentionType) = (spot != Spot.None, spot);
        (quest._amount, quest._amounts, quest._randomAmount) = (goals[0], goals, goals.Length > 1);

        // Only the banner fills in the goal, and only the list pays experience apart from the other rewards.
        var hasBanner = _plan.Goals.HasTaskBanner;
        // The space after the placeholder goes with it: "Fell {0} trees" becomes "Fell trees" for
        // the list. A text that ended in {0} would keep it.
        quest._displayText = hasBanner ? text : text.Replace("{0} ", "");
        // With the banner, experience travels among the rewards; otherwise only the money, gems or
        // stars do.
        quest.rewards = hasBanner ? [reward, new(_currencies.Experience, Experience)] : [reward];
        quest._xpAmount = Experience;
        return quest;
    }
}
