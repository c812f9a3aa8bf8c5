/*
 * Tests what happens once a reward is granted: money that grows with each take, timed boosts that
 * are listed and later undone, and the kinds marked as in use. Rewards are given directly through
 * GrantTo, without a pickup or a video, and time is then moved past the end of the boost.
 */
using Fennox.Engine.Cameras;
using Fennox.Framework;
using Fennox.Monetization;
using VelmorGames.InGameRewards;

namespace Fennox.Game.Tests.Monetization;

public sealed class RewardTests : OffersTest
{
    private List<UI_DisplayableEffect> Entries => Boosts.GetAllInChildren<UI_DisplayableEffect>();

    [Fact]
    public void Money_rewards_escalate_across_restarts_and_fly_in()
    {
        List<int> flownIn = [];
        for (var run = 0; run < 2; run++)
        {
            Escalation();
            Build(root => root.Add(new Camera()));
            RewardEventsChannel.ResourceRewardReceived += reward => flownIn.Add(reward.Amount);
            Frames();
            for (var take = 0; take < 3; take++)
            {
                MoneyBag().GrantTo(Picker);
            }

            Reopen();
        }

        // The second run goes on from 400 and does not start again at 100, so the step survives
        // the reopen. The six amounts add up to the 2200 checked next.
        Assert.Equal([100, 200, 400, 400, 500, 600], flownIn);
        Assert.Equal(2200, Money.Amount);
    }

    [Fact]
    public void Without_escalation_a_reward_pays_its_own_amount()
    {
        MoneyBag().GrantTo(Picker);

        Assert.Equal(7, Money.Amount);
    }

    [Fact]
    public void A_boost_is_listed_and_in_use_until_it_runs_out()
    {
        AddScheduler();
        Boost(RVType.Speed).GrantTo(Picker);
        Seconds(4.5f);
        Assert.Equal((5f, "00:15"), (PickerSpeed, Assert.Single(Entries)._timerText[0].Text));
        Assert.Equal([RVType.Speed], InUse.InUseRVs);

        // Part of the boost has already run, so waiting its full length again is sure to pass the
        // end.
        Seconds(BoostSeconds);
        Assert.Equal((4f, 0, 0), (PickerSpeed, Entries.Count, InUse.InUseRVs.Count));
    }

    [Fact]
    public void A_boost_keeps_counting_down_while_its_entry_is_hidden()
    {
        Boost(RVType.Speed).GrantTo(Picker);
        var entry = Assert.Single(Entries);

        entry.SceneObject.SetActive(false);
        Seconds(4.5f);
        entry.SceneObject.SetActive(true);
        Frames();

        // The label matches the one shown after the same 4.5 s with the entry visible, so hiding
        // it did not pause the timer.
        Assert.Equal("00:15", entry._timerText[0].Text);
    }

    /// <summary>
    /// The value starts at 1 and two boosts of 2 begin at 0 s and 1 s, giving 5 at 2 s. The first
    /// ends at 3 s, so 3 is left at 3.5 s; the second ends at 4 s, so 1 is left at 4.5 s.
    /// </summary>
    [Fact]
    public void Value_boosts_stack_under_one_entry_and_each_is_undone()
    {
        var value = new FloatAsset { _value = 1f };
        var boost = new RewardedAdValueAssetModifier
        {
            _floatAsset = value,
            _additionalValue = 2f,
            _additionalValueDuration = 3f,
        };

        boost.GrantTo(Picker);
        Seconds(1f);
        boost.GrantTo(Picker);
        Seconds(1f);
        Assert.Equal((5f, 1), (value.Value, Entries.Count));

        Seconds(1.5f);
        Assert.Equal(3f, value.Value);
        Seconds(1f);
        Assert.Equal(1f, value.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_switch_frees_the_kinds_of_running_boosts(bool isListShown)
    {
        AddScheduler();
        Boost(RVType.Speed).GrantTo(Picker);
        Frames();
        // Both cases must free the kind, so the clean-up cannot depend on the boost list being
        // active when the level changes.
        Boosts.SceneObject.SetActive(isListShown);

        SwitchLevel();

        Assert.Empty(InUse.InUseRVs);
    }
}
