/*
 * Runs bodies through the engine's own frames and checks where they end up, covering landing and
 * sleep, fast falls, forces, locks, swapped bodies, layers and repeatability. Most tests build a
 * scene, let time pass with Seconds, Frames or Until, and then compare transforms or velocities
 * with tolerances. The heap test compares two runs exactly, and the allocation test calls
 * PhysicsWorld.Step itself.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Timing;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void A_thrown_log_lands_reports_the_ground_and_sleeps_until_the_ground_goes()
    {
        var ground = Ground();
        var log = LooseLog(new(0, 2, 0));
        var recorder = Listen(log);
        // An impulse is divided by the mass of 100, giving a starting velocity of (3, 4, 0).
        log.AddImpulse(new(300, 400, 0));

        Until(() => log.IsAsleep);
        Assert.Contains(ground, recorder.Touched);
        Assert.InRange(log.Transform.Position.X, 3, 12);
        Assert.Equal(0.25f, log.Transform.Position.Y, 0.03f);

        // The log is asleep here, so losing its support has to wake it or it would hang in the
        // air.
        ground.Enabled = false;
        Seconds(1);
        Assert.True(log.Transform.Position.Y < -1);
    }

    [Fact]
    public void A_fast_log_does_not_pass_through_a_thin_floor()
    {
        Box(default, new(20, 0.05f, 20));
        var log = LooseLog(new(0, 5, 0));
        // At 60 units a second one step of 0.02 seconds covers 1.2 units, far more than the
        // floor's 0.05, so comparing end positions alone would miss the hit.
        log.Velocity = new(0, -60, 0);
        Seconds(1);

        Assert.True(log.Transform.Position.Y > 0);
    }

    [Fact]
    public void Forces_and_torques_act_for_one_step_and_respect_locks()
    {
        var log = LooseLog(default);
        log.HasGravity = false;
        log.Locks = BodyLocks.MoveZ | BodyLocks.TurnX;
        log.AddForce(new(5000, 0, 5000));
        log.AddTorque(new(2000, 2000, 0));
        Frames(10);

        // 5000 / 100 * 0.02 gives 1 after a single step. A force that lasted longer would go on
        // adding speed during the ten frames.
        AssertNear(new(1, 0, 0), log.Velocity);
        Assert.Equal(0, log.AngularVelocity.X, 0.001f);
        Assert.True(log.AngularVelocity.Y > 0.1f);
    }

    [Fact]
    public void A_pooled_log_can_lose_its_body_be_moved_and_get_another()
    {
        Ground();
        var first = LooseLog(new(0, 5, 0));
        var log = first.SceneObject;
        Frames(5);

        first.RemoveComponent();
        log.Transform.Position = new(30, 5, 0);
        Seconds(1);
        // With the body gone nothing may write to the transform any more, so the log stays in
        // mid-air where it was put.
        AssertNear(new(30, 5, 0), log.Transform.Position);

        var second = log.Add(new RigidBody());
        Until(() => second.IsAsleep);
        // Moved while asleep, the new body has to take over the transform's position, wake and
        // fall again.
        log.Transform.Position = new(-30, 5, 0);
        Seconds(3);
        AssertNear(new(-30, 0.25f, 0), log.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_body_rests_on_a_collider_that_is_off_its_centre_and_falls_through_separated_layers()
    {
        Ground();
        PhysicsWorld.SetLayersMeet(0, 9, false);
        var crate = Put(new BoxCollider { Center = new(2, 0.5f, 0) }, new(0, 1, 0))
            .SceneObject.Add(new RigidBody());
        var ghost = LooseLog(new(9, 1, 0));
        ghost.SceneObject.Layer = 9;
        Seconds(2);

        // The box's centre is 0.5 above the object's origin, so the origin comes to rest at zero.
        // If the offset were ignored, it would stop at 0.5.
        AssertNear(default, crate.Transform.Position, 0.1f);
        Assert.True(ghost.Transform.Position.Y < -5);
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time()
    {
        var first = DropHeap();
        // Clears away the first heap and ground, so that the second drop starts from the same
        // state.
        Restart();

        Assert.Equal(first, DropHeap());
    }

    [Fact]
    public void Steps_allocate_nothing_once_things_are_under_way()
    {
        Ground();
        Put(new BoxCollider { Size = new(50, 5, 50), IsTrigger = true });
        Tree(1, 1);
        var motor = Put(new CharacterMotor());
        var log = LooseLog(new(5, 0.3f, 5));

        var allocated = Allocations.Least(() =>
        {
            for (var step = 0; step < 200; step++)
            {
                // The steps add up to a circle of radius 1 around (1, 0), which leads into the
                // tree at (1, 1), while the downward part presses the motor onto the ground.
                motor.Move(new Vector3(MathF.Sin(step / 10f), -1, MathF.Cos(step / 10f)) / 10);
                // Keeps the log from falling asleep, so that each step has a moving body to solve.
                log.Wake();
                PhysicsWorld.Step(Clock.FixedDeltaTime);
            }
        });

        Assert.Equal(0, allocated);
    }

    private List<Vector3> DropHeap()
    {
        Ground();
        // Neighbours in the list start 0.6 apart in height, more than a log's 0.5 diameter, but
        // overlap seen from above, so they tumble onto one another. ToList matters: a lazy query
        // would build new logs when the positions are read.
        var logs = Enumerable
            .Range(0, 20)
            .Select(i => LooseLog(new(i % 3 * 0.2f, 1 + i * 0.6f, i % 2 * 0.3f)))
            .ToList();
        Seconds(3);
        return [.. logs.Select(log => log.Transform.Position)];
    }
}
