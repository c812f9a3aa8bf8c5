/*
 * Tests the order and timing in which the scheduler offers its reward kinds. Schedule gives each
 * kind a controller listening on the scheduler's channel for it, and each spawned pickup adds its
 * kind to _offered. NextOffers then waits for a number of offers and returns the whole sequence as
 * text to compare.
 */
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class SchedulerTests : OffersTest
{
    private readonly List<RVType> _offered = [];

    /// <summary>
    /// The base rotation is Money, Speed, Capacity; with Speed in use it shortens to Money,
    /// Capacity and repeats. The other area has four kinds of its own, none of them in use.
    /// </summary>
    [Theory]
    [InlineData(true, "Money Capacity Money Capacity")]
    [InlineData(false, "Vacuum Grinder Drill TractorSpeed")]
    public void The_kinds_of_the_area_take_turns_except_those_in_use(bool inBase, string turns)
    {
        IsInBase.Value = inBase;
        InUse.AddRVType(RVType.Speed);
        Schedule();

        Assert.Equal(turns, NextOffers(4));
    }

    [Fact]
    public void Only_the_first_start_of_an_install_waits_the_long_delay()
    {
        Schedule();
        Seconds(4.8f);
        Assert.Empty(_offered);

        Reopen();
        Schedule();
        // The first start had offered nothing after 4.8 s, while the start after a reopen has its
        // first offer within 2.3 s.
        Seconds(2.3f);
        Assert.Single(_offered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offers_that_wait_for_an_interstitial_start_with_one_or_when_none_can_come(bool isShown)
    {
        Schedule(waitsForInterstitial: true);
        Seconds(10f);
        Assert.Empty(_offered);

        if (isShown)
        {
            Ads.ShowInterstitialAd("", null, null);
        }
        else
        {
            // Locking ads means no interstitial can come, so the scheduler must stop waiting for
            // one.
            AdsLock.Lock(this);
        }

        Assert.Equal("Money", NextOffers(1));
    }

    [Theory]
    [InlineData(RVType.Capacity, "Money Capacity Speed Capacity")]
    [InlineData(RVType.Speed, "Money Speed Capacity Money")]
    [InlineData(RVType.Drill, "Money Speed Capacity Money")]
    public void A_condition_replaces_the_pickup_that_is_out_and_jumps_the_queue_in_its_own_area(
        RVType asked,
        string turns
    )
    {
        var scheduler = Schedule();
        // Nothing is out yet, and this early request leaves the order alone: Money still comes
        // first in all three cases.
        scheduler.RaiseConditionSatisfied(RVType.Capacity);
        NextOffers(1);
        var first = PickupOut.ActivePickup!;

        // The pickup that is out is withdrawn whichever kind is asked for. Capacity then comes
        // next and the rotation resumes with Speed. Speed was next anyway, and Drill does not
        // belong to the base, so those two cases keep the normal order.
        scheduler.RaiseConditionSatisfied(asked);

        Assert.False(first.IsActive);
        Assert.Equal(turns, NextOffers(4));
    }

    [Fact]
    public void The_drill_is_held_back_in_the_first_level_and_then_joins_the_end_of_the_rotation()
    {
        IsInBase.Value = false;
        var scheduler = Schedule();
        Build(root => root.Add(new RVManagerModifier_Lvl1()));
        // Four offers pass before the drill is released: Vacuum, Grinder, TractorSpeed, Vacuum.
        // The round in progress finishes with Grinder and TractorSpeed, and Drill follows as the
        // seventh.
        NextOffers(4);

        scheduler.InitializeDrillRVs();

        Assert.Equal("Vacuum Grinder TractorSpeed Vacuum Grinder TractorSpeed Drill", NextOffers(7));
    }

    /// <summary>
    /// The total counts from the start of the test, not from the last call, and the returned text
    /// includes earlier offers. The match is exact, so asking for fewer than have already been made
    /// would wait in vain.
    /// </summary>
    private string NextOffers(int total)
    {
        Until(() => _offered.Count == total, withinSeconds: 60f);
        return string.Join(' ', _offered);
    }

    private RVsManager Schedule(bool waitsForInterstitial = false)
    {
        var scheduler = AddScheduler(waitsForInterstitial);
        // Nobody takes these pickups, so the short 2 s countdown clears each one and lets the next
        // kind have its turn.
        var settings = new RewardedAdPickupControllerSettingsSO { _disableAfterActivatedDelay = 2f };
        (RVType Type, GameEventVector3 Channel)[] kinds =
        [
            (RVType.Money, scheduler._moneyRVEvent),
            (RVType.Speed, scheduler._speedRVEvent),
            (RVType.Capacity, scheduler._capacityRVEvent),
            (RVType.Vacuum, scheduler._vacuumRVEvent),
            (RVType.Grinder, scheduler._grinderRVEvent),
            (RVType.Drill, scheduler._DrillRVEvent),
            (RVType.TractorSpeed, scheduler._tractorSpeedRVEvent),
        ];

        foreach (var (type, channel) in kinds)
        {
            var controller = new RewardedAdPickupController_Conditional { _triggerCondition = channel };
            Build(root => AddController(root, controller, settings, Boost(type)));
            // The handler is attached after the build, once AddController has given the controller
            // its pickup and before any simulated time passes, so no offer is missed.
            controller._pickup.Spawned += () => _offered.Add(type);
        }

        return scheduler;
    }
}
