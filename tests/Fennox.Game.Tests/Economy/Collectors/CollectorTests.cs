/*
 * Covers single-resource collectors: how they draw from a source, how they complete or are
 * restored, and how a registry and an upgradable object use them. The constructor prepares a
 * player source and a slot that needs 100, then runs a frame so both have started. Tests move
 * resources either over time, with OnObjectEnter and OnObjectExit around simulated seconds, or at
 * once by assigning CurrentValue. Further slots come from the Slot helper.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class CollectorTests : ResourceObjectTest
{
    private readonly BasicResourceObjectSource _player;
    private readonly BasicResourceObjectCollector _slot;

    public CollectorTests()
    {
        _player = Build(root =>
            root.Add(new BasicResourceObjectSource { _lock = new(), _resourceOrigin = root.Transform })
        );
        _slot = Slot(needed: 100);
        Frames();
    }

    [Fact]
    public void Batches_start_after_a_delay_grow_and_stop_at_exactly_the_needed_value()
    {
        Money.Amount = 1000;
        List<int> batches = [];
        _slot.OnValueReceived += batches.Add;
        _slot.OnObjectEnter(_player.SceneObject);

        // Just over a second passes without a payment, which pins down the initial delay.
        Seconds(1.05f);
        Assert.Equal(1000, Money.Amount);
        Seconds(3f);

        // The first five batches add up to 88, so the last is cut to 12 to reach exactly 100. A
        // pending value of 0 shows that everything taken has also landed.
        Assert.Equal([10, 14, 18, 21, 25, 12], batches);
        Assert.Equal((900, 0), (Money.Amount, _slot.PendingValue));
        Assert.False(_slot.SceneObject.IsActive);
    }

    [Fact]
    public void A_poor_source_gives_what_it_has_and_is_reported_missing_once()
    {
        Money.Amount = 3;
        List<bool> missing = [];
        _slot.ObjectAddedOrRemovedWithMissingResource += (_, added) => missing.Add(added);

        _slot.OnObjectEnter(_player.SceneObject);
        Seconds(3f);
        _slot.OnObjectExit(_player.SceneObject);

        Assert.Equal((0, 3), (Money.Amount, _slot.CurrentValue));
        // The shortage is reported once on running dry, not again during the remaining wait, and
        // withdrawn when the source leaves.
        Assert.Equal([true, false], missing);
    }

    [Fact]
    public void A_locked_source_gives_nothing_and_what_is_in_flight_still_counts_after_it_leaves()
    {
        Money.Amount = 1000;
        _player._lock.Lock(this);
        _slot.OnObjectEnter(_player.SceneObject);
        Seconds(2f);
        Assert.Equal(1000, Money.Amount);

        _player._lock.Unlock(this);
        // The waiting time has already run out during the lock, so a single frame is enough for
        // the first batch of 10 to leave.
        Frames();
        // The source leaves while its 10 is still on the way. That amount must arrive, and no
        // second batch may follow.
        _slot.OnObjectExit(_player.SceneObject);
        Seconds(2f);

        Assert.Equal((990, 10), (Money.Amount, _slot.CurrentValue));
    }

    [Fact]
    public void An_overpayment_is_cut_to_the_needed_value_and_completes_once()
    {
        // Assigned before the listeners are attached, so this first payment does not show up in
        // the list.
        _slot.CurrentValue = 40;
        List<string> heard = [];
        _slot.OnCollectAmountChanged += value => heard.Add($"set {value}");
        _slot.OnValueReceived += value => heard.Add($"received {value}");
        _slot.CollectCompleteEvent.AddListener(() => heard.Add("completed"));

        _slot.CurrentValue = 150;
        _slot.CurrentValue = 20;

        // The change event carries the raw 150, but only 100 - 40 = 60 counts as received. The
        // later assignment of 20 is ignored without an event because the slot is complete.
        Assert.Equal(["set 150", "received 60", "completed"], heard);
        Assert.Equal(100, _slot.CurrentValue);
    }

    [Theory]
    [InlineData(40, false, 0, true)]
    [InlineData(100, false, 1, false)]
    [InlineData(100, true, 0, false)]
    public void A_restored_slot_reports_only_a_completion_that_was_never_reported(
        int value,
        bool wasReported,
        int reports,
        bool isOpen
    )
    {
        var heard = 0;
        _slot.OnCollectCompleted += () => heard++;

        _slot.Initialize(value, wasReported);
        // Initialize must not report on the spot; the report comes in a later frame, which leaves
        // other objects time to subscribe.
        Assert.Equal(0, heard);
        Frames(2);

        Assert.Equal((reports, isOpen), (heard, _slot.SceneObject.IsActive));
    }

    [Fact]
    public void The_registry_averages_only_the_slots_that_are_still_open()
    {
        var open = new ActiveCollectorsHolderSO();
        // An empty registry must answer 0 instead of dividing by a count of zero.
        Assert.Equal(0, open.AverageRemainingValue);
        var slots = new[] { 5, 6, 6, 90 }.Select(needed => Slot(needed, open)).ToList();
        Frames();

        // Paying off the largest slot removes it from the registry. The rest need 5 + 6 + 6 = 17,
        // and 17 / 3 is cut down to 5.
        slots[3].CurrentValue = 90;

        Assert.Equal((3, 5), (open.ActiveCollectorsCount, open.AverageRemainingValue));
    }

    [Fact]
    public void An_upgradable_object_skips_paid_stages_and_shows_only_the_current_one()
    {
        BasicResourceObjectCollector[] slots = [Slot(1), Slot(1), Slot(1)];
        var house = Build(root =>
            root.Add(
                new BasicUpgradableObject
                {
                    _upgradableId = "house",
                    _upgrades =
                    [
                        .. slots.Select(slot => new UpgradableObjectIndexData
                        {
                            CollectorObject = slot.SceneObject,
                            ObjectsToActivate = [root.Child("Stage")],
                        }),
                    ],
                }
            )
        );
        // Paid before Load, so loading has to move past stage 0 and begin at index 1. Paying slot
        // 1 afterwards advances to index 2, which is also the value saved.
        slots[0].CurrentValue = 1;

        house.Load();
        Assert.Equal(1, house.CurrentUpgradeIndex);
        slots[1].CurrentValue = 1;

        Assert.Equal(
            [false, false, true],
            house._upgrades.Select(stage => stage.ObjectsToActivate[0].IsActive)
        );
        Assert.Equal(2, SaveManager.Download<int>("house"));
    }

    /// <summary>
    /// Registration is switched on only when a registry is passed, so the flag and the holder
    /// cannot disagree.
    /// </summary>
    private BasicResourceObjectCollector Slot(int needed, ActiveCollectorsHolderSO? registry = null) =>
        Build(root =>
            root.Add(
                new BasicResourceObjectCollector
                {
                    _resource = Money,
                    _neededValue = needed,
                    _receivePoint = root.Transform,
                    _canRegisterInActiveCollectorsList = registry is not null,
                    _collectorsHolder = registry,
                }
            )
        );
}
