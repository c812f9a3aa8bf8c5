/*
 * Builds the full list of candidate daily quests for one level, with new quest objects on each
 * call. Each line of the list makes a quest of the fitting type, with small factories wiring in
 * the channel or currency that it watches, and Row then stamps on the id, text, reward and goals.
 * Only money rewards depend on the level plan, through its price scale; ids, goals, gems and stars
 * come out the same for every level.
 */
using Fennox.Content.Scenes;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Progression;
using static Fennox.Progression.DailyQuest_ResourceCollectSpend;

namespace Fennox.Content.Data;

/// <summary>The candidates for the daily quests. Every level lists the same ids, as a day's set follows the player.</summary>
public sealed class DailyQuestTable(GameAssets assets, LevelPlan plan)
{
    // csharpier-ignore
    public List<DailyQuestBase> Build() =>
    [
        Row("log-in",  new DailyQuest_LogInDaily(),            "Come to work",          Gems(2),    1),
        Row("play",    new DailyQuest_PlayTime(),              "Work for {0} minutes",  Gems(3),    10, 15),
        Row("fell",    new DailyQuest_ChoppableChop(),         "Fell {0} trees",        Money(150), 100, 150, 200),
        Row("vacuum",  new DailyQuest_ChoppableResourceSuck(), "Vacuum {0} logs",       Money(150), 100, 150, 200),
        Row("sell",    Sell(),                                 "Sell {0} pieces",       Money(200), 60, 80, 100),
        Row("trucks",  new DailyQuest_ServeTruck(),            "Fill {0} trucks",       Gems(3),    5, 8),
        Row("convert", new DailyQuest_ConvertResource(),       "Saw up {0} logs",       Money(250), 50, 80),
        Row("earn",    Cash(QuestType.Collect),                "Earn {0} cash",         Gems(4),    2000, 3000),
        Row("spend",   Cash(QuestType.Spend),                  "Spend {0} cash",        Stars(1),   1500, 2500),
        Row("upgrade", Upgrade(),                              "Buy {0} upgrades",      Money(200), 4, 6),
        Row("build",   Building(),                             "Put up a building",     Gems(3),    1),
        Row("area",    new DailyQuest_UnlockForestTile(),      "Open up more forest",   Money(60),  1),
        Row("level",   new DailyQuest_LevelUp(),               "Reach the next level",  Gems(3),    1),
        Row("video",   new DailyQuest_RewardedVideo(),         "Watch {0} videos",      Gems(6),    2),
        Row("pickup",  Pickup(RVType.Speed),                   "Pick up a speed boost", Gems(4),    1),
    ];

    /// <summary>
    /// Needs at least one target, as the first is read without a check and an empty list would
    /// throw. The first becomes the plain goal and the whole list the choices: "fell" gets 100 with
    /// 100, 150 and 200 to draw from, while "log-in" has only 1 and is not random. The text keeps
    /// its {0} unfilled here, and the rows without it all have a goal of 1.
    /// </summary>
    private static DailyQuestBase Row(
        string id,
        DailyQuestBase quest,
        string text,
        DailyQuestRewardData reward,
        params int[] targets
    )
    {
        (quest.QuestId, quest.QuestDescription, quest.RewardData) = ($"daily-{id}", text, reward);
        (quest.ProgressCount, quest.ProgressCounts, quest._isRandom) = (
            targets[0],
            targets,
            targets.Length > 1
        );
        // The same object that came in, now filled, so that a row can be written as one expression
        // in the list.
        return quest;
    }

    /// <summary>
    /// The kind must agree with the row's text, which names the boost in words.
    /// </summary>
    private static DailyQuest_RVPickup Pickup(RVType kind) => new() { _RVType = kind };

    /// <summary>
    /// Names the five subsystems whose upgrades are meant; a new upgrade group has to be added here
    /// by hand.
    /// </summary>
    private static DailyQuest_Upgrade Upgrade() =>
        new()
        {
            _groups =
            [
                SubsystemType.PlayerUpgrades,
                SubsystemType.ToolsUpgrade,
                SubsystemType.ConverterUpgrades,
                SubsystemType.JackUpgrades,
                SubsystemType.JohnUpgrades,
            ],
            _upgrade = StatSystem.GeneralUpgradeType.Other,
        };

    /// <summary>
    /// Takes the channel from the shared assets, since a channel made here would be one that
    /// nothing else holds.
    /// </summary>
    private DailyQuest_SellLogs Sell() => new() { _logSellEvent = assets.Channels.LogSold };

    /// <summary>
    /// Serves both the earning and the spending row, which differ only in the type. Only Money is
    /// watched, not gems or stars.
    /// </summary>
    private DailyQuest_ResourceCollectSpend Cash(QuestType type) =>
        new() { _resource = assets.Currencies.Money, _type = type };

    private DailyQuest_UnlockBuildings Building() =>
        new() { _activeCollectorsHolder = assets.Channels.OpenBuildingSlots };

    /// <summary>
    /// Scaled by the level, so 150 becomes 300 at a price scale of 2. The goals of the cash rows
    /// are not scaled.
    /// </summary>
    private DailyQuestRewardData Money(int amount) => new(assets.Currencies.Money, amount * plan.PriceScale);

    /// <summary>
    /// Paid as written, without the price scale.
    /// </summary>
    private DailyQuestRewardData Gems(int amount) => new(assets.Currencies.Gems, amount);

    private DailyQuestRewardData Stars(int amount) => new(assets.Currencies.Stars, amount);
}
