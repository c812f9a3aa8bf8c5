/*
 * Covers daily quests from drawing a set to paying it out, with the manager, the panel and the
 * claim bubble in one scene. Load builds that scene from the given quests, and calling it after
 * Restart checks what was saved. Progress comes from the _sold event, a resource balance or global
 * events, and is read from the manager's records or from the two boxes. The resources and the
 * event are fields of the test and stay the same instances across a restart.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Game.Tests.Interface;
using Fennox.Progression;
using StatSystem;

namespace Fennox.Game.Tests.Progression;

public sealed class DailyQuestTests : UiTest
{
    private readonly Resource _money = new() { _id = "money" };
    private readonly Resource _gems = new() { _id = "gems" };
    /// <summary>
    /// Raising this counts one sale for each Sales quest that is listening.
    /// </summary>
    private readonly GameEvent _sold = new();
    private UI_DailyQuestsPanel _panel = null!;
    private UI_DailyQuestDisplayBox[] _boxes = [];
    private SceneObject _bubble = null!;

    /// <summary>
    /// Looked up at each use because Load creates a new manager.
    /// </summary>
    private static DailyQuestsManager Manager => DailyQuestsManager.Instance;
    private static List<DailyQuestData> Records => Manager.ActiveQuestsDataList!;

    [Fact]
    public void A_set_holds_five_distinct_available_quests()
    {
        // Has an empty holder of collectors, which makes the quest unavailable. With six others on
        // offer, five can be drawn without it.
        var unavailable = new DailyQuest_UnlockBuildings
        {
            QuestId = "build",
            _activeCollectorsHolder = new(),
        };

        Load([unavailable, .. Enumerable.Range(0, 6).Select(index => Sales($"sell{index}"))]);

        Assert.Equal(5, Records.DistinctBy(record => record.Id).Count());
        Assert.DoesNotContain(Records, record => record.Id == "build");
    }

    [Fact]
    public void A_quest_is_counted_across_a_restart_and_pays_once()
    {
        Load(Sales());
        _sold.Raise();
        // The goal is 2, with one sale on each side of the restart, so the quest completes only if
        // the first was saved.
        Restart();
        Load(Sales());
        Assert.Equal(("Sell 2", "1/2"), (_boxes[0]._infoText.Text, _boxes[0]._progressText.Text));

        _sold.Raise();
        Assert.True(_bubble.IsActiveSelf);
        _boxes[0].OnClickClaim();
        // Claimed twice here and once more after the next restart. Gems and MoneyEarnCount at 4
        // show that a single reward was paid.
        _boxes[0].OnClickClaim();
        Assert.False(_bubble.IsActiveSelf);

        Restart();
        Load(Sales());
        _boxes[0].OnClickClaim();

        Assert.Equal((4, 4, "CLAIMED"), (_gems.Amount, Manager.MoneyEarnCount, _boxes[0]._claimText.Text));
        // Neither flag may appear in the saved text.
        Assert.DoesNotContain("IsDone", StoredText());
        Assert.DoesNotContain("IsClaimable", StoredText());
    }

    /// <summary>
    /// Moving the clock back 48 hours adds to the day that remains: just under 72 hours, shown as
    /// 71h 59m. After 23 hours the set still stands with its one sale. At exactly 24 it is
    /// replaced, and both progress and countdown start over.
    /// </summary>
    [Theory]
    [InlineData(-48, 1, "New quests in 71h 59m")]
    [InlineData(23, 1, "New quests in 0h 59m")]
    [InlineData(24, 0, "New quests in 24h 0m")]
    public void The_set_is_replaced_only_after_a_day(int hours, int progress, string countdown)
    {
        Load(Sales());
        _sold.Raise();

        Manager.SceneObject.Add(new PlayTimeCounter());
        Time.ShiftDate(TimeSpan.FromHours(hours));
        Frames(2);

        Assert.Equal((progress, countdown), (Records[0].CurrentProgress, _panel._resetTimerText.Text));
    }

    [Fact]
    public void A_restored_done_quest_counts_singly_when_it_is_drawn_again()
    {
        Load(Sales());
        _sold.Raise();
        _sold.Raise();
        Restart();
        Load(Sales());

        // The only quest is drawn again after being restored as done. If it were then listening
        // twice, one sale would count as 2.
        Manager.GenerateNewQuests();
        _sold.Raise();

        Assert.Equal(1, Records[0].CurrentProgress);
    }

    [Fact]
    public void A_record_without_a_quest_gets_no_box_and_no_bubble()
    {
        // Logging in completes this quest at once, which leaves a claimable record in the save.
        Load(Reward(new DailyQuest_LogInDaily { QuestId = "retired" }));
        Assert.True(_boxes[0].IsClaimable);

        Restart();
        // "retired" is no longer among the quests, so its saved record has nothing to describe it.
        Load(Sales());
        // Forces the check, so the bubble would appear if the orphaned record were counted.
        Manager.CheckClaimableQuest();

        Assert.All(_boxes, box => Assert.False(box.SceneObject.IsActiveSelf || box.IsClaimable));
        Assert.False(_bubble.IsActiveSelf);
    }

    [Fact]
    public void An_earning_past_the_goal_shows_the_goal_as_reached()
    {
        Load(
            Reward(
                new DailyQuest_ResourceCollectSpend
                {
                    QuestId = "collect",
                    _resource = _money,
                    ProgressCount = 100,
                }
            )
        );

        _money.Amount = 130;

        // The record keeps the full 130, and only the text stops at the goal.
        Assert.Equal((130, "100/100"), (Records[0].CurrentProgress, _boxes[0]._progressText.Text));
    }

    [Fact]
    public void Kinds_count_only_what_they_ask_for()
    {
        DailyQuestBase[] quests =
        [
            new DailyQuest_ResourceCollectSpend
            {
                QuestId = "collect",
                _resource = _money,
                ProgressCount = 100,
            },
            new DailyQuest_ResourceCollectSpend
            {
                QuestId = "spend",
                _resource = _money,
                _type = DailyQuest_ResourceCollectSpend.QuestType.Spend,
                ProgressCount = 100,
            },
            new DailyQuest_Upgrade
            {
                QuestId = "any",
                _groups = [SubsystemType.PlayerUpgrades],
                ProgressCount = 9,
            },
            new DailyQuest_Upgrade
            {
                QuestId = "speed",
                _groups = [SubsystemType.PlayerUpgrades],
                _upgrade = GeneralUpgradeType.PlayerSpeed,
                ProgressCount = 9,
            },
            new DailyQuest_ServeTruck { QuestId = "truck" },
        ];
        // Exactly as many quests as a set holds, so each one is drawn.
        Load([.. quests.Select(Reward)]);

        // From 0 to 130 collects 130, and the drop to 90 spends 40. Neither quest counts the
        // other's direction.
        _money.Amount = 130;
        _money.Amount = 90;
        GlobalEvents.BaseEvents.PublishStatUpgraded(
            SubsystemType.PlayerUpgrades,
            GeneralUpgradeType.PlayerSpeed
        );
        GlobalEvents.BaseEvents.PublishStatUpgraded(
            SubsystemType.PlayerUpgrades,
            GeneralUpgradeType.PlayerCapacity
        );
        // Right upgrade but wrong group, so neither upgrade quest counts it. "any" stays at 2 and
        // "speed" at 1.
        GlobalEvents.BaseEvents.PublishStatUpgraded(
            SubsystemType.ToolsUpgrade,
            GeneralUpgradeType.PlayerSpeed
        );
        GlobalEvents.BaseEvents.PublishTruckServed();
        // The second truck must not count, so the record stays at 1.
        GlobalEvents.BaseEvents.PublishTruckServed();

        // Sorted because the order in which quests are drawn should not matter.
        Assert.Equal(
            ["any 2", "collect 130", "speed 1", "spend 40", "truck 1"],
            Records.Select(record => $"{record.Id} {record.CurrentProgress}").Order()
        );
    }

    private static UI_DailyQuestDisplayBox Box(SceneObject parent)
    {
        var box = parent.UiChild("Box");
        return box.Add(
            new UI_DailyQuestDisplayBox
            {
                _rewardBackgroundImage = Widget<Image>(box),
                _infoText = Widget<Label>(box),
                _rewardIcon = Widget<Image>(box),
                _rewardAmountText = Widget<Label>(box),
                _claimText = Widget<Label>(box),
                _progressFiller = Widget<Image>(box),
                _progressText = Widget<Label>(box),
                _claimButton = Widget<Button>(box),
                _checkmarkBox = box.UiChild("Tick"),
                _notifierObject = box.UiChild("Dot"),
            }
        );
    }

    /// <summary>
    /// The goal is picked at random from a list that holds only 2, so it is fixed, and the
    /// description reads "Sell 2".
    /// </summary>
    private DailyQuestBase Sales(string id = "sell") =>
        Reward(
            new DailyQuest_SellLogs
            {
                QuestId = id,
                QuestDescription = "Sell {0}",
                _logSellEvent = _sold,
                _isRandom = true,
                ProgressCounts = [2],
            }
        );

    /// <summary>
    /// Gives the quest a reward of 4 gems and returns the same object, so it can wrap a new quest
    /// in place.
    /// </summary>
    private DailyQuestBase Reward(DailyQuestBase quest)
    {
        quest.RewardData = new(_gems, 4);
        return quest;
    }

    /// <summary>
    /// Only two boxes are built, so a test with more quests reads the records instead. Frames run
    /// at the end so that the set and boxes are filled before the caller looks.
    /// </summary>
    private void Load(params DailyQuestBase[] quests)
    {
        _panel = BuildUi(root =>
        {
            var panel = root.UiChild("Panel").Hidden();
            _boxes = [Box(panel), Box(panel)];
            // Starts hidden, so a visible bubble was shown by the notifier.
            _bubble = root.UiChild("Bubble").Hidden();
            root.Add(new DailyQuestsManager { _quests = [.. quests] });
            root.Add(new DailyQuestClaimNotifier { _bubbleObject = _bubble });
            return root.Add(
                new UI_DailyQuestsPanel
                {
                    _panel = panel,
                    _openCloseEvent = new(),
                    _dailyQuestBoxesParent = panel.Transform,
                    _resetTimerText = Widget<Label>(panel),
                }
            );
        });
        Frames();
    }
}
