/*
 * Checks how quests appear to the player in two displays: a folding list whose rows are claimed by
 * hand, and a banner that pays on completion. AddList and AddBanner are passed to LoadLevel, which
 * builds one of them beside the quest system and fills the matching field. Sales then drive the
 * quests, and the tests read widgets and resource amounts. Several tests claim twice or reload,
 * because a reward must be paid exactly once.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class QuestDisplayTests : DynamicQuestTest
{
    /// <summary>
    /// Assigned while a level loads and replaced by the next load, so a row taken before a restart
    /// belongs to the old list.
    /// </summary>
    private DynamicQuestListView _list = null!;
    private TaskPanel _banner = null!;

    private int ShownRows => _list._questViews.Count(row => row.SceneObject.IsActiveSelf);

    [Fact]
    public void The_list_folds_to_two_rows_and_collapses_when_the_third_is_claimed()
    {
        LoadLevel(more: AddList);
        Start(SellQuest(0), SellQuest(1), SellQuest(2));
        // Taken before the claim, since a claimable row moves to the top of the column.
        var third = _list._questViews[2];
        Assert.Equal((2, true), (ShownRows, _list._expandButton.SceneObject.IsActiveSelf));

        Sell(2);
        // The row shows the display text with its placeholder left in, unlike the banner, which
        // fills in the goal. One sale out of two gives a fill of 0.5.
        Assert.Equal(
            ("Sell {0}", "1/2", 0.5f),
            (third._descriptionText.Text, third._progressText.Text, third._fillerImage.Fill)
        );
        Sell(2);
        Click(_list._expandButton);
        // The finished quest moves to the first place in the column, but money is still 0: in the
        // list a reward waits for its claim.
        Assert.Equal((3, 0, 0), (ShownRows, third.Transform.SiblingIndex, Money.Amount));

        Click(third._claimButton);
        // The second claim on the same row must do nothing, so the amounts stay at 10 money and 3
        // experience. Two quests remain, which fit the folded list, so the expand button goes
        // away.
        third.Claim();

        Assert.Equal((10, 3), (Money.Amount, Xp.Amount));
        Assert.Equal((2, false), (ShownRows, _list._expandButton.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void The_badge_tells_of_a_claim_beyond_the_fold()
    {
        LoadLevel(more: AddList);
        Start(SellQuest(0, goal: 1), SellQuest(1, goal: 1), SellQuest(2, goal: 1));

        // The first two quests finish in rows that are visible while folded, so they need no
        // badge. Only the third finishes out of sight, and expanding the list clears the badge.
        Sell(0);
        Sell(1);
        Assert.False(_list._expandButtonNotify.IsActiveSelf);
        Sell(2);
        Assert.True(_list._expandButtonNotify.IsActiveSelf);
        _list.ToggleExpand();
        Assert.False(_list._expandButtonNotify.IsActiveSelf);
    }

    [Fact]
    public void A_finished_quest_keeps_its_reward_over_a_restart_and_pays_once()
    {
        LoadLevel(more: AddList);
        Start(SellQuest(0, goal: 1));
        Sell(0);

        for (var visit = 0; visit < 2; visit++)
        {
            Restart();
            LoadLevel(known: [SellQuest(0, goal: 1)], more: AddList);
            // The first visit shows the unclaimed quest in one row, and the second shows none
            // because the claim was saved. Claiming the empty row on the second visit must pay
            // nothing.
            Assert.Equal(1 - visit, ShownRows);
            _list._questViews[0].Claim();
        }

        Assert.Equal(10, Money.Amount);
    }

    [Fact]
    public void A_quest_that_finds_every_row_taken_is_paid_after_the_others()
    {
        LoadLevel(more: AddList);
        // Each quest ends before the next starts, so the limit of three running quests is not
        // reached. The three rows still fill up with unclaimed rewards, and the fourth quest finds
        // none free.
        for (var quest = 0; quest < 4; quest++)
        {
            Start(SellQuest(0, goal: 1));
            Sell(0);
        }

        // Searches again after each claim, because the waiting quest can only become claimable
        // once a row is free. Four quests at 10 each give 40.
        while (_list._questViews.Find(row => row.IsClaimable) is { } row)
        {
            row.Claim();
        }

        Assert.Equal(40, Money.Amount);
    }

    [Fact]
    public void The_banner_follows_alternating_quests_and_pays_each_once()
    {
        LoadLevel(more: AddBanner);
        Start(SellQuest(0, goal: 3), SellQuest(1));

        // The sales alternate so that the banner has to switch quests and come back. It ends on
        // the first quest with 2 of its 3 sales.
        Sell(0);
        Sell(1);
        Sell(0);
        Assert.Equal(
            ("Sell 3", "2 / 3", true),
            (_banner._descriptionText.Text, _banner._progressText.Text, _banner._panel.IsActiveSelf)
        );

        Sell(0);
        Assert.Equal((10, false), (Money.Amount, _banner._panel.IsActiveSelf));
        Sell(1);
        // The banner pays the listed rewards without a claim but not the quest's separate
        // experience amount, so Xp stays at 0.
        Assert.Equal((20, 0, false), (Money.Amount, Xp.Amount, _banner._panel.IsActiveSelf));
    }

    [Fact]
    public void Experience_among_a_tasks_rewards_is_added_once()
    {
        LoadLevel(more: AddBanner);
        var quest = SellQuest(0, goal: 1);
        // The experience resource is itself the reward here. Paying it and also reporting it as
        // gained experience would give 14 instead of 7.
        quest.rewards = [new(Xp, 7)];
        Start(quest);

        Sell(0);

        Assert.Equal(7, Xp.Amount);
    }

    private static DynamicQuestListElement Row(SceneObject column)
    {
        // The row and its claim part start hidden, so a test that finds them active knows the list
        // has shown them.
        var row = column.UiChild("Row").Hidden();
        return row.Add(
            new DynamicQuestListElement
            {
                _progressParent = row.UiChild("Progress"),
                _claimParent = row.UiChild("Claim").Hidden(),
                _attentionButton = Widget<Button>(row),
                _claimButton = Widget<Button>(row),
                _icon = Widget<Image>(row),
                _descriptionText = Widget<Label>(row),
                _progressText = Widget<Label>(row),
                _fillerImage = Widget<Image>(row),
            }
        );
    }

    private void AddList(SceneObject root)
    {
        var column = root.UiChild("Rows");
        _list = root.Add(
            new DynamicQuestListView
            {
                _expandButton = Widget<Button>(root),
                _expandButtonIcon = Widget<Image>(root),
                _expandButtonNotify = root.UiChild("Badge"),
                _questViews = [Row(column), Row(column), Row(column)],
            }
        );
    }

    private void AddBanner(SceneObject root)
    {
        var panel = root.UiChild("Banner").Hidden();
        // The banner needs this component beside it in the level; the list is built without it.
        root.Add(new DynamicQuestSystemTaskExtention());
        _banner = root.Add(
            new TaskPanel
            {
                _panel = panel,
                _descriptionText = Widget<Label>(panel),
                _completeText = Widget<Label>(panel),
                _iconParent = panel.UiChild("Icon"),
                _previewButton = Widget<Button>(panel),
                _icon = Widget<Image>(panel),
                _progressText = Widget<Label>(panel),
                _filler = Widget<Slider>(panel),
                _fillImage = Widget<Image>(panel),
            }
        );
    }
}
