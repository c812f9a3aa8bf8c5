/*
 * Runs dynamic quests through global events in a bare level and compares the ids and progress of
 * the running ones with expected strings. A test loads a level, sells logs or publishes unlocks,
 * and reads the result back from the quest system. Where saved state matters, it calls Restart and
 * loads again with the same quest data, so progress has to come from the save. The order matters:
 * data uploaded by hand must be in place before the level loads, and chain quests set after
 * loading are not started by the load itself.
 */
using Fennox.Economy;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class DynamicQuestSystemTests : DynamicQuestTest
{
    [Fact]
    public void The_chain_skips_unavailable_quests_and_carries_on_after_a_restart()
    {
        // With the default goal of 2, two sales end quest_0. The chain then passes over the
        // unavailable quest_1 and starts quest_2, which the single sale brings to 1/2 before the
        // restart.
        QuestDataSO[] chain = [SellQuest(0), SellQuest(1), SellQuest(2), SellQuest(3)];
        chain[1]._availableByDefault = false;
        LoadLevel(chain: chain);
        Sell(0, times: 2);
        Sell(2);

        Restart();
        LoadLevel(chain: chain);
        Assert.Equal(["quest_2 | 1/2"], Running);
        Sell(2);

        Assert.Equal(["quest_3 | 0/2"], Running);
        // The saved index is zero-based and points past the quest handed out last: quest_3 is
        // running, so it is 4, the length of the chain.
        Assert.Equal(4, SaveManager.Download<int>("dynamic-quests_linier-index", Level));
    }

    [Fact]
    public void A_quest_ends_once_and_neither_it_nor_an_unknown_one_is_restored()
    {
        // Only quest_0 goes into the database. quest_1 is started without being listed there, so
        // after the restart its saved entry has no data to be rebuilt from.
        var quest = SellQuest(0);
        LoadLevel([quest]);
        var ended = 0;
        Quests.QuestEnded += _ => ended++;
        Start(quest, SellQuest(1));

        // The goal is 2, so the third sale arrives after the end. It must neither raise QuestEnded
        // again nor push the saved progress to 3.
        Sell(0, times: 3);
        Restart();
        LoadLevel([quest]);

        Assert.Equal((1, 0), (ended, Quests.QuestCount));
        // Both entries stay in the save although neither is restored. The exact property names and
        // their order are part of the check, so renaming a saved property breaks it.
        Assert.Equal(
            """[{"QuestID":"quest_0","Goal":2,"Progress":2},{"QuestID":"quest_1","Goal":2,"Progress":0}]""",
            SaveManager
                .Download<Newtonsoft.Json.Linq.JArray>("dynamic_quests", Level)!
                .ToString(Newtonsoft.Json.Formatting.None)
        );
    }

    /// <summary>
    /// With a limit of 1, the restored quest_1 takes the only random place and quest_2 is not
    /// drawn. With a limit of 2 a place is left, but the pool holds only quest_1, which must not
    /// run twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_restored_random_quest_is_counted_before_any_draw(int maxRandom)
    {
        var (fixedQuest, saved, other) = (SellQuest(0), SellQuest(1), SellQuest(2));
        // The saved goal of 5 differs from the 2 in the quest data, so reading 4/5 later proves
        // that the goal comes from the save.
        SaveManager.Upload(
            "dynamic_quests",
            new QuestAgent[] { new("quest_0", 2, 0), new("quest_1", 5, 4) },
            Level
        );

        LoadLevel([fixedQuest], pool: maxRandom == 1 ? [saved, other] : [saved], maxRandom: maxRandom);
        Assert.Equal(["quest_0 | 0/2", "quest_1 | 4/5"], Running);

        // Its place is free again once it has ended.
        other._availableByDefault = false;
        // One sale takes quest_1 from 4 to 5 and ends it. The new draw can only pick quest_1
        // again, now at 0/2 with the goal from its data, while quest_0 is outside the pool and is
        // not replaced once it ends.
        Sell(1);
        Sell(0, times: 2);
        Assert.Equal(["quest_1 | 0/2"], Running);
    }

    [Fact]
    public void A_quest_beyond_the_limit_counts_until_the_level_is_gone()
    {
        LoadLevel();
        // Three quests fill the level's limit of three, so the next one added is kept out of
        // CurrentQuests but still receives sales.
        Start(SellQuest(0), SellQuest(1), SellQuest(2));
        var extra = SellQuest(3, goal: 5).ConstructQuest();
        Quests.AddQuest(extra);
        Sell(3);
        Assert.DoesNotContain(extra, Quests.CurrentQuests);

        // Destroying the system has to stop the extra quest from listening too. The second sale
        // would otherwise bring its progress to 2.
        Quests.SceneObject.DestroyNow();
        Sell(3);

        Assert.Equal(1, extra.Progress);
    }

    [Fact]
    public void A_starter_fires_once_for_each_save()
    {
        var quest = SellQuest(0);
        // Both loads use the same save key and quest data, so what the starter remembers after the
        // restart can only come from the save.
        void Load() =>
            LoadLevel(
                [quest],
                more: root =>
                    root.Add(
                        new DynamicQuestStarter_ForestUnlock
                        {
                            _forestNumber = 3,
                            _quests = [quest],
                            _saveKey = "tiles",
                        }
                    )
            );
        Load();
        GlobalEvents.ForestEvents.PublishForestUnlock(2);
        Assert.Empty(Running);
        GlobalEvents.ForestEvents.PublishForestUnlock(3);

        Restart();
        Load();
        GlobalEvents.ForestEvents.PublishForestUnlock(4);

        // A single entry at 0/2 means that the quest was restored and that the later unlock did
        // not start a second copy.
        Assert.Equal(["quest_0 | 0/2"], Running);
    }

    [Fact]
    public void An_unlock_a_discovery_and_an_ended_quest_each_start_their_own()
    {
        var first = SellQuest(0, goal: 1);
        LoadLevel(more: root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new() { _unlockables = [new() { Guid = "mill" }] },
                }
            );
            root.Add(new DynamicQuest_LinierStarterUnlockBuilding { _unlockableToListen = "mill" });
            root.Add(
                new DynamicQuestStarter_QuestComplete { _questToListen = first, _quests = [SellQuest(1)] }
            );
            root.Add(
                new DynamicQuestStarter_ChoppableDiscover
                {
                    _typeToListen = ForestToolChoppableType.NormalTwo,
                    _quests = [SellQuest(2)],
                }
            );
        });
        // The chain is set only after loading. The automatic start therefore finds it empty, and
        // the unlock of "mill" has to start it. Selling to its goal of 1 then triggers the starter
        // that listens for this same quest object.
        Quests._linierQuests = [first];

        GlobalEvents.ForestEvents.PublishChoppableDiscovered(ForestToolChoppableType.NormalOne);
        UnlockableManager.UnlockObject("mill");
        Sell(0);
        GlobalEvents.ForestEvents.PublishChoppableDiscovered(ForestToolChoppableType.NormalTwo);

        Assert.Equal(["quest_1 | 0/2", "quest_2 | 0/2"], Running);
    }

    [Fact]
    public void A_condition_needs_a_table_entry_and_one_true_condition_is_enough()
    {
        var quest = SellQuest(0);
        // The level is loaded without known quests, so the validator tries to register a condition
        // for an id that has no table entry, which logs the error once.
        LoadLevel(more: root => root.Add(new QuestValidator_Upgrade { _quest = quest }));
        Assert.Equal(1, ExpectError("Quest with ID:quest_0 is not in database"));
        var table = Quests.ConditionManager;
        Assert.False(table.CanStartQuest("quest_0"));

        // An entry without conditions allows the quest. A lone false condition blocks it, and a
        // true one added beside it allows it again, so conditions are joined by "or".
        table.InitializeConditionTable(QuestDatabase.Of(quest));
        Assert.True(table.CanStartQuest("quest_0"));
        table.RegisterCondition("quest_0", () => false);
        Assert.False(table.CanStartQuest("quest_0"));
        table.RegisterCondition("quest_0", () => true);
        Assert.True(table.CanStartQuest("quest_0"));
    }
}
