/*
 * Checks what a player earns while away and that it is paid only once. Each visit goes through
 * ComeBackAfter, which restarts the game, moves the date and builds a new manager and panel. A
 * first visit with zero hours gives the next one a moment to count from, so the tests begin with
 * it.
 */
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class OfflineRewardTests : ProgressionTest
{
    /// <summary>
    /// With 100 per interval, 2.5 hours give 250, so part of an interval counts once the first is
    /// full. Twenty hours would give 2000 and are cut to 800. The result is -1 for half an hour,
    /// for a clock set back, and for a limit of 99, which is below the pay of one interval.
    /// </summary>
    [Theory]
    [InlineData(2.5, 800, 250)]
    [InlineData(20, 800, 800)]
    [InlineData(0.5, 800, -1)]
    [InlineData(-5, 800, -1)]
    [InlineData(20, 99, -1)]
    public void Time_away_pays_from_one_interval_up_to_the_limit(double hours, int limit, int expected)
    {
        ComeBackAfter(0);
        Assert.False(OfflineRewardManager.Instance.CanOpen());

        ComeBackAfter(hours, limit);

        Assert.Equal(expected, OfflineRewardManager.Instance.GetCollectedMoney());
    }

    [Theory]
    [InlineData(false, 250)]
    [InlineData(true, 500)]
    public void The_earnings_are_paid_once(bool watchesVideo, int expected)
    {
        ComeBackAfter(0);
        var panel = ComeBackAfter(2.5);
        Assert.Equal(("250$", "500$"), (panel._amountText.Text, panel._adButtonAmountText!.Text));

        (watchesVideo ? panel._adButton.OnAdSuccess : panel._claimButton.Clicked).Raise();
        // Claims again on the panel that has just paid, and then on a new one after a restart with
        // no time passed. Neither may add to the 250, or to the 500 that the video doubles it to.
        panel.ClaimReward();
        ComeBackAfter(0).ClaimReward();

        Assert.Equal(expected, Money.Amount);
    }

    private OfflineReward_Canvas ComeBackAfter(double hours, int limit = 800)
    {
        Restart();
        // The date moves after the restart and before the manager is built, so that the manager
        // already starts at the later time.
        Time.ShiftDate(TimeSpan.FromHours(hours));
        var panel = Build(root =>
        {
            root.Add(
                new ForestManager
                {
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                    _isInBaseAsset = new(),
                    _resources = [new(ResourceType.Money, Money)],
                }
            );
            root.Add(
                new OfflineRewardManager
                {
                    _enabled = true,
                    _amountPerInterval = 100,
                    _collectionLimit = limit,
                }
            );
            return root.Add(
                new OfflineReward_Canvas
                {
                    _openCloseEvent = new(),
                    _claimButton = Widget<Button>(root),
                    _adButton = root.Add(new UI_RewardedAdButton { _button = Widget<Button>(root) }),
                    _amountText = Widget<Label>(root),
                    _buttonAmountText = Widget<Label>(root),
                    _adButtonAmountText = Widget<Label>(root),
                }
            );
        });
        // Gives the new components time to start, so that the tests can read texts and amounts at
        // once.
        Frames();
        return panel;
    }
}
