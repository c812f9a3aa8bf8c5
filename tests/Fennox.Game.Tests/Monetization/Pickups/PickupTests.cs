/*
 * Tests how rewarded-ad pickups appear, count down, open an offer and come back, driving a picker
 * through a built scene while simulated time passes. Conditional pickups come from Spawned, which
 * builds a controller and raises its trigger once, so the test starts with a pickup already out.
 * From there a test walks the picker with GoTo, resolves the offer through Watch or Cancel, and
 * reads speed, money or activity to see what happened. The delays in _settings are shared by the
 * controllers a test builds, and the waits are chosen to fall just before or after them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class PickupTests : OffersTest
{
    /// <summary>
    /// The two spots are 20 units apart and the zones built on them have a radius of 5, so the
    /// picker stands in one zone at a time.
    /// </summary>
    private static readonly Vector3 FirstSpot = new(10f, 0f, 0f);
    private static readonly Vector3 SecondSpot = new(-10f, 0f, 0f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a test may change these
    /// delays without affecting another. Waits elsewhere are tuned to these numbers: changing the 5
    /// s countdown, for example, breaks the sign texts and the 10 s hold.
    /// </summary>
    private readonly RewardedAdPickupControllerSettingsSO _settings = new()
    {
        _disableAfterActivatedDelay = 5f,
        _pickupZoneActivationDuration = 2f,
        _afterPickActivationDelay = 8f,
        _afterCancelActivationDelay = 3f,
    };

    [Fact]
    public void Stopping_on_a_pickup_holds_its_countdown_and_the_video_grants_it()
    {
        // The list records each RVPicked event, so comparing it with a single Speed entry later
        // also proves that the event was raised once.
        List<RVType> picked = [];
        GlobalEvents.RVPicked += picked.Add;
        var pickup = Spawned()._pickup;
        Assert.Equal(5f, pickup.Transform.Position.Length(), 0.5f);

        GoTo(pickup.Transform.Position);
        // Ten seconds is twice the 5 s countdown, so a pickup that is still active can only mean
        // that standing on it held the countdown.
        Seconds(10f);
        Assert.True(IsOfferOpen && pickup.IsActive);

        Watch(OfferPanel._rvButton);
        Frames(2);
        Assert.Equal([RVType.Speed], picked);
        Assert.Equal((5f, false, false), (PickerSpeed, IsOfferOpen, PickupOut.HasActivePickup));
    }

    [Theory]
    [InlineData("declined", false)]
    [InlineData("failed", true)]
    [InlineData("changed picker", false)]
    public void An_offer_that_goes_wrong_grants_nothing(string outcome, bool pickupStays)
    {
        var pickup = Spawned()._pickup;
        GoTo(pickup.Transform.Position);
        Ads._forceFailRewardedAd = outcome == "failed";
        // The picker is disabled after the offer has opened but before the video is watched, so
        // the video completes with nobody valid to receive the boost.
        Picker.Enabled = outcome != "changed picker";

        if (outcome == "declined")
        {
            OfferPanel.Cancel();
        }
        else
        {
            Watch(OfferPanel._rvButton);
        }

        Seconds(1f);
        // A speed of 4 is the unboosted value; a granted boost would read 5. A failed ad leaves
        // the pickup out, while declining or losing the picker removes it.
        Assert.Equal((4f, false, pickupStays), (PickerSpeed, IsOfferOpen, pickup.IsActive));
    }

    [Fact]
    public void A_pickup_counts_down_to_1s_and_goes_at_zero_under_a_moving_picker()
    {
        var controller = Spawned();
        var sign = controller._disableTimerBox;
        // Passing over without stopping must not hold the countdown, unlike the test where the
        // picker stands still on the pickup.
        GoTo(controller._pickup.Transform.Position, stops: false);
        Assert.Equal(("5s", Color.White), (sign._disableTimerText.Text, sign._background.Color));
        Seconds(1.8f);
        Assert.NotEqual(Color.White, sign._background.Color);

        List<string> shown = [];
        // The text is sampled before activity is checked, so the last sample belongs to the moment
        // the pickup has already gone. SkipLast(1) drops it, leaving 3s, 2s, 1s and showing that
        // the sign never reads 0s while the pickup is out.
        Until(() =>
        {
            shown.Add(sign._disableTimerText.Text);
            return !controller._pickup.IsActive;
        });
        Assert.Equal(["3s", "2s", "1s"], shown.SkipLast(1).Distinct());
        Assert.False(sign._disableTimerBox.IsActive);

        // The picker was over the pickup when it expired. Moving away and spawning again checks
        // that this old contact is not carried over into an offer for the new pickup.
        GoTo(FirstSpot);
        controller._triggerCondition.Raise(Picker.Transform);
        Seconds(1f);
        Assert.False(IsOfferOpen);
    }

    [Fact]
    public void A_pickup_with_no_room_goes_out_of_reach()
    {
        GoTo(new(500f, 0f, 0f));

        // The expected point is absolute and not relative to the picker at x = 500; at 100 units
        // below ground height it cannot be walked to.
        Assert.Equal(new Vector3(1f, -100f, 1f), Spawned()._pickup.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pickup_keeps_from_behind_a_wall_and_off_a_pad(bool isPad)
    {
        const int Layer = 9;
        var controller = Spawned();
        Build(root =>
        {
            // The wall is 0.2 wide around x = 1.5, so it spans 1.4 to 1.6. The pad is 20 wide
            // around x = 11, so it spans 1 to 21. Pickups normally land about 5 units from the
            // origin, so without the check some would land beyond x = 1.5.
            var obstacle = root.Child("Obstacle", new(isPad ? 11f : 1.5f, 1f, 0f));
            obstacle.Layer = Layer;
            return obstacle.Add(
                new BoxCollider { Size = new(isPad ? 20f : 0.2f, 2f, 40f), IsTrigger = isPad }
            );
        });
        (isPad ? ref controller._keptClear : ref controller._walls) = LayerMask.Of(Layer);

        // One spawn could land on the free side by luck, so the placement is repeated.
        for (var spawn = 0; spawn < 20; spawn++)
        {
            controller._triggerCondition.Raise(Picker.Transform);
            Assert.True(controller._pickup.Transform.Position is { X: < 1.5f, Y: 0f });
        }
    }

    [Fact]
    public void A_pickup_hemmed_in_by_ground_kept_clear_looks_further_out()
    {
        const int Layer = 9;
        var controller = Spawned();
        Build(root =>
        {
            var lot = root.Child("Lot");
            lot.Layer = Layer;
            // The 12 by 12 lot reaches 6 units from the origin on both axes and swallows the usual
            // distance of about 5. The larger of |X| and |Z| must therefore pass 7.5, which is 1.5
            // beyond the edge.
            return lot.Add(new BoxCollider { Size = new(12f, 2f, 12f), IsTrigger = true });
        });
        controller._keptClear = LayerMask.Of(Layer);

        for (var spawn = 0; spawn < 20; spawn++)
        {
            controller._triggerCondition.Raise(Picker.Transform);
            var spot = controller._pickup.Transform.Position;
            Assert.True(
                spot is { Y: 0f } && MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)) > 7.5f,
                $"{spot}"
            );
        }
    }

    [Fact]
    public void Taking_one_pickup_withdraws_the_others_of_its_group()
    {
        var other = Spawned()._pickup;
        // Moving away first makes the second pickup spawn around (20, 0, 20), so the picker
        // reaches it without touching the first one.
        GoTo(new(20f, 0f, 20f));
        GoTo(Spawned()._pickup.Transform.Position);

        Watch(OfferPanel._rvButton);

        Assert.False(other.IsActive);
    }

    [Fact]
    public void A_zone_pickup_waits_for_play_time_then_follows_the_player_between_zones()
    {
        _settings._playTimeActivationDelay = 6f;
        _settings._initialPlayTimeActivationDelay = 1f;
        // These 4 s pass before the controller exists and count towards the 6 s of play time. The
        // pickup is then bracketed between 2.4 s and 2.8 s of waiting in the zone.
        Seconds(4f);
        var pickup = Build(root =>
        {
            AddZone(root, FirstSpot);
            AddZone(root, SecondSpot);
            return AddController(
                root,
                new RewardedAdPickupController_ZoneBased(),
                _settings,
                MoneyBag()
            )._pickup;
        });

        GoTo(FirstSpot);
        Seconds(2.4f);
        Assert.False(pickup.IsActive);
        Seconds(0.4f);
        Assert.True(pickup.IsActive);

        GoTo(SecondSpot);
        // Entering another zone does not move the pickup at once; it follows after the 2 s zone
        // duration. X alone is compared because the pickup point sits 3 units along Z from the
        // zone centre.
        Assert.Equal(FirstSpot.X, pickup.Transform.Position.X);
        Seconds(2f);
        Assert.Equal(SecondSpot.X, pickup.Transform.Position.X);

        GoTo(pickup.Transform.Position);
        Watch(OfferPanel._rvButton);
        // The waits of 7.5 s and then 1 s bracket the 8 s delay that follows a taken pickup.
        Seconds(7.5f);
        Assert.False(pickup.IsActive);
        Seconds(1f);
        Assert.True(pickup.IsActive);
    }

    [Fact]
    public void An_incremental_pickup_remembers_its_place_and_repeats_its_last_reward()
    {
        List<RVType> offered = [];
        for (var run = 0; run < 3; run++)
        {
            // Each run builds a new pickup after a reopen, so the id "gift" is what links the
            // runs. With two rewards listed, the third run stays on the last one instead of
            // returning to Money.
            var pickup = Build(root =>
                AddPickup(
                    root,
                    new RewardedAdPickupIncremental { _pickupId = "gift" },
                    MoneyBag(),
                    Boost(RVType.Speed)
                )
            );
            pickup.SpawnAt(FirstSpot);
            offered.Add(pickup.CurrentData!.Type);
            GoTo(FirstSpot);
            Watch(OfferPanel._rvButton);
            Reopen();
        }

        Assert.Equal([RVType.Money, RVType.Speed, RVType.Speed], offered);
    }

    [Fact]
    public void A_random_pickup_never_repeats_itself()
    {
        var pickup = Build(root =>
            AddPickup(
                root,
                new RewardedAdPickupRandom(),
                MoneyBag(),
                Boost(RVType.Speed),
                Boost(RVType.Capacity)
            )
        );
        for (var spawn = 0; spawn < 30; spawn++)
        {
            var last = pickup.CurrentData;
            pickup.SpawnAt(FirstSpot);
            // The comparison is by reference against the reward held before this spawn. Three
            // rewards leave a real choice between two others each time, and 30 spawns make a lucky
            // pass unlikely.
            Assert.NotSame(last, pickup.CurrentData);
        }
    }

    private static void AddZone(SceneObject parent, Vector3 center)
    {
        var zone = parent.Child("Zone", center);
        zone.Add(new SphereCollider { Radius = 5f, IsTrigger = true });
        zone.Add(new RewardedAdPickupZone { _pickupPoint = zone.Child("Point", new(0f, 0f, 3f)).Transform });
    }

    /// <summary>
    /// Each call builds a further controller with its own trigger, so calling it twice leaves two
    /// pickups in the scene. The picker's transform is passed along because the pickup is placed
    /// around it.
    /// </summary>
    private RewardedAdPickupController_Conditional Spawned()
    {
        var controller = Build(root =>
            AddController(
                root,
                new RewardedAdPickupController_Conditional { _triggerCondition = new() },
                _settings,
                Boost(RVType.Speed)
            )
        );
        controller._triggerCondition.Raise(Picker.Transform);
        return controller;
    }
}
