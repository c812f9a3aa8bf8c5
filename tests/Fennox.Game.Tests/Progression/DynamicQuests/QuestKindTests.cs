/*
 * Checks the individual kinds of quest: which events they count, and when they are available to be
 * started. Counting is tested on bare trackers that are set up and torn down by hand, while
 * availability is asked of the quest data after the forest or upgrades have been put into a given
 * state. UpgradeQuest builds an upgrade group with one exhausted line and one that can still be
 * bought. PublishEverything sends a fixed mix of events, so the expected counts depend on how
 * often it publishes each one.
 */
using Fennox.Economy;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Progression;
using StatSystem;

namespace Fennox.Game.Tests.Progression;

public sealed class QuestKindTests : DynamicQuestTest
{
    private const ForestToolChoppableType Oak = ForestToolChoppableType.NormalOne;
    private const ForestToolChoppableType Pine = ForestToolChoppableType.NormalTwo;

    [Fact]
    public void Each_kind_counts_only_its_own_events_and_only_while_it_listens()
    {
        // The order matches the expected strings below. Goals of 9 are out of reach, so those
        // counts are not cut off by completion, and the single entry in _amounts makes the random
        // goal a certain 7.
        QuestDataSO[] kinds =
        [
            new QuestData_BuildingUnlock { _buildingType = GlonalUnlockbleType.Converter },
            new QuestData_ChoppableChop { _generalTypes = [Pine], _amount = 9 },
            new QuestData_ChoppableResourceSuck { _generalTypes = [Oak, Pine], _amount = 9 },
            new QuestData_ConvertResource { _amount = 9 },
            new QuestData_ForestTileUnlock { _amount = 9 },
            new QuestData_LogSell { _generalType = Oak, _amount = 9 },
            new QuestData_LogSell { _randomAmount = true, _amounts = [7] },
            new QuestData_MetaUpgrade { _amount = 9 },
        ];
        var trackers = kinds.Select(kind => kind.ConstructQuest()).ToList();

        trackers.ForEach(tracker => tracker.Setup());
        PublishEverything();
        trackers.ForEach(tracker => tracker.Unsetup());
        // The second round comes after Unsetup and must add nothing; a tracker still listening
        // would show a higher count.
        PublishEverything();

        // Oak is sold in two states but the first sell quest counts one, since the state must
        // match as well. The second sell quest names no type and so counts that state for Oak and
        // Pine, giving 2.
        Assert.Equal(
            ["1/1", "1/9", "2/9", "1/9", "1/9", "1/9", "2/7", "1/9"],
            trackers.Select(tracker => $"{tracker.Progress}/{tracker.Goal}")
        );
    }

    [Fact]
    public void A_restored_upgrade_quest_picks_a_line_that_can_be_bought()
    {
        SaveManager.Upload("dynamic_quests", new QuestAgent[] { new("upgrade", 5, 2) }, Level);
        // Capacity is listed first but has no level left, so the restored quest has to settle on
        // speed. Only the speed event then counts, taking the saved progress from 2 to 3.
        var quest = UpgradeQuest(GeneralUpgradeType.AssistantCapacity, GeneralUpgradeType.AssistantSpeed);

        LoadLevel([quest]);
        GlobalEvents.BaseEvents.PublishStatUpgraded(
            SubsystemType.JackUpgrades,
            GeneralUpgradeType.AssistantCapacity
        );
        GlobalEvents.BaseEvents.PublishStatUpgraded(
            SubsystemType.JackUpgrades,
            GeneralUpgradeType.AssistantSpeed
        );

        Assert.Equal(["upgrade | 3/5"], Running);
        Assert.Equal("Upgrade John Assistant Speed", Quests.CurrentQuests[0].DisplayText);
    }

    /// <summary>
    /// Uses the two lines built by UpgradeQuest: speed has a level left to buy, while capacity is
    /// already on its last.
    /// </summary>
    [Theory]
    [InlineData(GeneralUpgradeType.AssistantSpeed, true)]
    [InlineData(GeneralUpgradeType.AssistantCapacity, false)]
    public void An_upgrade_quest_needs_a_line_with_levels_left(GeneralUpgradeType line, bool available) =>
        Assert.Equal(available, UpgradeQuest(line).IsAvailable());

    /// <summary>
    /// The boundary lies between 13 and 14 tiles: at 14 the forest is full and no tile is left to
    /// unlock.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void A_loaded_forest_of_full_size_gets_no_tile_quest(int tiles, bool available)
    {
        LoadLevel();

        GlobalEvents.ForestEvents.SetForestTileCount(tiles);

        Assert.Equal(available, new QuestData_ForestTileUnlock().IsAvailable());
    }

    [Fact]
    public void The_next_level_does_not_inherit_a_full_forest()
    {
        LoadLevel();
        // Fourteen tiles make the tile quest unavailable, so the final check passes only if that
        // count is dropped between the two levels.
        GlobalEvents.ForestEvents.PublishForestUnlock(14);
        Quests.SceneObject.DestroyNow();

        LoadLevel();

        Assert.True(new QuestData_ForestTileUnlock().IsAvailable());
    }

    [Fact]
    public void A_vacuum_quest_needs_a_discovered_kind_before_any_unknown_one()
    {
        LoadLevel();
        // The entry starts undiscovered. The forest lists only Oak, which leaves Pine as a kind it
        // does not know.
        var entry = new ChoppableResourceDataSO.ChoppableStateIconUnlock();
        ForestManager.Instance._choppableResources = [new(new() { Data = new() { Data = [entry] } }, Oak)];
        var quest = new QuestData_ChoppableResourceSuck { _generalTypes = [Oak] };
        Assert.False(quest.IsAvailable());

        entry.Discovered = true;
        Assert.True(quest.IsAvailable());

        // Pine now comes before the discovered Oak and makes the quest unavailable, so the order
        // of the kinds matters.
        quest._generalTypes = [Pine, Oak];
        Assert.False(quest.IsAvailable());
    }

    /// <summary>The assistant's capacity is at its last level, and the speed is not.</summary>
    private static QuestData_Upgrade UpgradeQuest(params GeneralUpgradeType[] lines)
    {
        // The number of levels is the number of upgrade entries. A new line already stands on its
        // first entry, so one entry leaves nothing to buy and two leave one purchase.
        static IntStatUpgradeData Line(GeneralUpgradeType type, int levels) =>
            new()
            {
                _id = $"{type}",
                _stat = new IntStatAsset(),
                _generalType = type,
                _upgrades =
                [
                    .. Enumerable
                        .Range(0, levels)
                        .Select(_ => new IntStatUpgrade { _price = new(new Resource(), 5) }),
                ],
            };

        var group = new StatUpgradeGroup
        {
            _saveSystemKey = "jack",
            _upgrades =
            [
                Line(GeneralUpgradeType.AssistantCapacity, 1),
                Line(GeneralUpgradeType.AssistantSpeed, 2),
            ],
        };
        // The group is loaded and unlocked before the manager receives it, so its lines are ready
        // when a quest asks about them.
        group.Download();
        group.UnlockUpgradeGroup();
        Build(root =>
            root.Add(new GlobalUpgradesManager { _upgradeGroups = [new(SubsystemType.JackUpgrades, group)] })
        );

        return new()
        {
            _id = "upgrade",
            _upgrades = [new(SubsystemType.JackUpgrades, GeneralAttentionObjectType.None, lines)],
        };
    }

    private static void PublishEverything()
    {
        // Each type is chopped once, sucked once and sold once in each of two states, which makes
        // four sales in a round.
        foreach (var type in new[] { Oak, Pine })
        {
            GlobalEvents.ForestEvents.PublishChoppableChopped(type);
            GlobalEvents.ForestEvents.PublishChoppableResourceSucked(type);
            GlobalEvents.BaseEvents.PublishLogSold(type, ChoppableResourceState.FirstState);
            GlobalEvents.BaseEvents.PublishLogSold(type, ChoppableResourceState.SecondState);
        }

        GlobalEvents.BaseEvents.PublishBuildingUnlocked(GlonalUnlockbleType.Converter);
        GlobalEvents.BaseEvents.PublishResourceConverted();
        GlobalEvents.ForestEvents.PublishForestUnlock(6);
        // No building is passed, so a listener must count this event without reading its argument.
        GlobalEvents.MetaSystemEvents.PublishMetaBuildingUpgraded(null!);
    }
}
