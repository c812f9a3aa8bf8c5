/*
 * Tests a collector that takes several resources for one price, here 5 money and 3 wood. Assigning
 * ResourceSource starts the collecting and setting it to null stops it; the trigger detector does
 * the same on behalf of a collider. Load builds the collector under one fixed save key, so calling
 * it again in a test brings back the stored progress. Expected counts follow the order of the
 * entries, money first and wood second.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class MultiResourceCollectorTests : ResourceObjectTest
{
    private const string Key = "tile";

    /// <summary>
    /// Created in a field initializer, which C# runs before the base constructor, so it can use
    /// static helpers only. The collider lets the detector test present this source as the object
    /// entering the pad.
    /// </summary>
    private readonly BasicResourceObjectSource _player = Build(root =>
    {
        root.Add(new SphereCollider());
        return root.Add(new BasicResourceObjectSource { _lock = new(), _resourceOrigin = root.Transform });
    });

    [Fact]
    public void Each_resource_is_taken_at_its_own_pace_and_leaving_starts_the_wait_over()
    {
        (Money.Amount, Wood.Amount) = (100, 100);
        var collector = Load();

        collector.ResourceSource = _player;
        Seconds(0.6f);
        Assert.Equal([0, 0], collector.CollectedValues);
        // The first money batch falls between 0.6 and 0.8 seconds, which fits 0.5 + 0.2 from its
        // entry. The curve's 2.5 yields a batch of 2 whole units.
        Seconds(0.2f);
        Assert.Equal([2, 0], collector.CollectedValues);

        collector.ResourceSource = null;
        Seconds(3f);
        collector.ResourceSource = _player;
        // The earlier wait must not carry over: 0.6 seconds after returning, money still stands at
        // 2. By 2.3 seconds it has reached its limit of 5 and wood has had its first batch of 2.
        Seconds(0.6f);
        Assert.Equal([2, 0], collector.CollectedValues);
        Seconds(1.7f);
        Assert.Equal([5, 2], collector.CollectedValues);
    }

    [Fact]
    public void It_waits_for_a_poor_payer_takes_exactly_its_price_and_stays_off_when_loaded_again()
    {
        (Money.Amount, Wood.Amount) = (100, 1);
        var collector = Load();
        List<string> events = [];
        var inFlight = 0;
        collector.CollectCompleted += () => events.Add("completed");
        collector.CollectProgressed += () => events.Add("progressed");
        collector.ObjectReceiveBegan += _ => inFlight++;
        collector.ObjectReceiveCompleted += _ => inFlight--;

        collector.ResourceSource = _player;
        Seconds(5f);
        Assert.Equal([5, 1], collector.CollectedValues);
        // Wood was stuck at 1 of 3, so only 2 of these 10 are taken and 8 remain.
        Wood.Amount = 10;
        Until(() => !collector.SceneObject.IsActive);
        Seconds(1f);

        Assert.Equal((95, 8, 0), (Money.Amount, Wood.Amount, inFlight));
        // On the final payment, completion is announced before progress.
        Assert.Equal(["completed", "progressed"], events[^2..]);
        // Loads from the same key again; a fully paid collector must be inactive straight away.
        Assert.False(Load().SceneObject.IsActive);
    }

    /// <summary>
    /// There are two entries, so a shorter record is filled up with 0, surplus counts are dropped,
    /// and a missing array counts as nothing collected.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, new[] { 4, 0 })]
    [InlineData(new[] { 4, 1, 9 }, new[] { 4, 1 })]
    [InlineData(null, new[] { 0, 0 })]
    public void Saved_counts_are_fitted_to_the_entries(int[]? saved, int[] expected)
    {
        SaveManager.Upload(Key, new { CollectedAmounts = saved });

        Assert.Equal(expected, Load().CollectedValues);
    }

    [Fact]
    public void The_detector_ignores_everyone_but_the_payer_and_stays_gone_once_paid()
    {
        (Money.Amount, Wood.Amount) = (100, 100);
        var collector = Load();
        var passerBy = Build(root => root.Add(new SphereCollider()));
        var pad = Build(root =>
            root.Add(
                new MultiResourceCollectorTriggerDetector
                {
                    _collector = collector,
                    _collectingScaledObject = root.Transform,
                }
            )
        );
        Frames();

        pad.OnTriggerEntered(_player.Require<Collider>());
        pad.OnTriggerEntered(passerBy);
        // A stranger leaving must not end the payer's session, or the wait for full payment below
        // would not finish.
        pad.OnTriggerLeft(passerBy);
        Until(collector.IsAllCollected);
        // Normally leaving would restore the pad's size; once everything is paid, its scale has to
        // stay at zero.
        pad.OnTriggerLeft(_player.Require<Collider>());
        Seconds(1f);

        Assert.False(collector.IsCollecting);
        AssertNear(Vector3.Zero, pad.Transform.LocalScale);
    }

    private MultiResourceCollector Load() =>
        Build(root =>
            root.Add(
                new MultiResourceCollector
                {
                    _saveSystemId = Key,
                    _resourceDropPoints = [root.Transform],
                    _resourceData = [new(Money, 5, 0.2f, 0.5f), new(Wood, 3, 0.2f, 2f)],
                    _desiredAmountBySecondsCurve = Curve.Constant(2.5f),
                    _disableDelay = 0.1f,
                }
            )
        );
}
