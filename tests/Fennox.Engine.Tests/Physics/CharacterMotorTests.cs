/*
 * Checks how a walking body moves among colliders: landing, sliding, stepping up, being pushed out
 * and shoving loose things. Each test sets up obstacles on the ground and moves the motor by
 * strides, either with one Move or through Drive, which runs a frame after each stride. The
 * motor's position is its foot point, so standing on the ground reads as height 0.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Tests.Physics;

public sealed class CharacterMotorTests : PhysicsTest
{
    private readonly CharacterMotor _motor;

    public CharacterMotorTests()
    {
        Ground();
        _motor = Put(new CharacterMotor { Radius = 0.5f });
    }

    private Vector3 Position => _motor.Transform.Position;

    [Fact]
    public void It_lands_from_a_long_drop_and_stays_grounded_on_level_moves()
    {
        _motor.Transform.Position = new(300, 3, 300);
        _motor.Move(Vector3.UnitX);
        Assert.False(_motor.IsGrounded);

        // The stride is longer than the drop of 3, so the ground has to cut it short.
        _motor.Move(new(0, -10, 0));
        Assert.True(_motor.IsGrounded);

        _motor.Move(Vector3.UnitX);
        Assert.True(_motor.IsGrounded);
        AssertNear(new(302, 0, 300), Position);
    }

    [Fact]
    public void It_slides_along_a_thin_fence_into_a_corner_and_reports_each_contact_once()
    {
        var fence = Listen(Box(new(0, 0.5f, 2), new(40, 1, 0.05f)));
        Box(new(10, 0.5f, 0), new(0.05f, 1, 40));

        _motor.Move(new(5, 0, 5));
        // The fence's near side is at 1.975, and the radius of 0.5 keeps the centre at about 1.47,
        // while X gets its full 5. One stride would jump right over so thin a fence if only its
        // end were tested.
        AssertNear(new(5, 0, 1.47f), Position);

        Drive(new(0.2f, 0, 0.2f), 60);
        AssertNear(new(9.47f, 0, 1.47f), Position);
        // The motor presses on for 60 frames, but lasting contact is reported once.
        Assert.Equal([_motor], fence.Touched);
    }

    [Fact]
    public void It_slips_round_a_tree()
    {
        Tree(0.2f, 3);
        Drive(new(0, 0, 0.1f), 100);

        Assert.InRange(Position.Z, 8, 10);
        // The tree stands slightly to one side, so the motor is turned to the other. The stride
        // has no X of its own, so it stays there once past.
        Assert.InRange(Position.X, -1, -0.79f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.45f, false)]
    public void It_walks_up_only_low_ledges(float height, bool climbs)
    {
        Box(new(0, height / 2, 7), new(10, height, 10));
        Drive(new(0, -0.05f, 0.1f), 60);

        // The ledge starts at Z 2: six units of walking end well up on it, or the centre stops
        // about a radius before it.
        Assert.Equal(climbs, Position.Z > 3);
        Assert.Equal(climbs ? height : 0, Position.Y, 0.03f);
    }

    [Fact]
    public void It_is_pushed_out_of_a_building_that_appears_around_it()
    {
        Box(new(1, 2, 0), new(4, 4, 8));
        _motor.Move(Vector3.Zero);

        // A zero move still resolves the overlap. The nearest side is at X -1, and the radius is
        // added to that.
        AssertNear(new(-1.5f, 0, 0), Position);
    }

    [Fact]
    public void It_shoves_a_sleeping_log_and_is_stopped_by_neither_its_load_nor_a_passable_layer()
    {
        var log = LooseLog(new(0.1f, 0.3f, 3));
        // The log must lie still first, so that its later shift comes from the motor and shows
        // that a sleeping body is woken.
        Until(() => log.IsAsleep);
        _motor.SceneObject.Child("Load", at: new(0, 1, 0.3f)).Add(new BoxCollider());
        _motor.PassesThrough = LayerMask.Of(4);
        Tree(0, 1).SceneObject.Layer = 4;

        Drive(new(0, 0, 0.1f), 60);

        // The full 60 strides of 0.1, with nothing lost to the log, the motor's own load or the
        // tree on the passable layer.
        AssertNear(new(0, 0, 6), Position);
        Assert.True(Vector3.Distance(log.Transform.Position, new(0.1f, 0.25f, 3)) > 0.4f);
        Assert.InRange(log.Transform.Position.Y, 0.1f, 2);
    }

    [Fact]
    public void It_never_ends_inside_a_tree_or_the_ground_however_it_is_steered()
    {
        var trees = Enumerable
            .Range(0, 200)
            .Select(_ => Tree(Rng.Range(-15f, 15f), Rng.Range(-15f, 15f)))
            .ToList();
        // Clears the starting place, so the motor doesn't begin inside a tree.
        trees
            .Where(tree => tree.Transform.Position.Length() < 3)
            .ToList()
            .ForEach(tree => tree.Enabled = false);

        for (var turn = 0; turn < 100; turn++)
        {
            // Position / 100 pulls back towards the centre, stronger the farther out the motor is,
            // and so keeps it among the trees.
            Drive(new Vector3(Rng.Range(-0.3f, 0.3f), -9.81f, Rng.Range(-0.3f, 0.3f)) - Position / 100, 20);

            Assert.InRange(Position.Y, 0, 0.03f);
            // The sphere is a little thinner than the motor and ends above the ground, so the
            // single hit is the motor itself; a tree it had entered would make two.
            Assert.Equal(
                1,
                PhysicsWorld.FindInSphere(Position + Vector3.UnitY, 0.49f, new Collider?[4], LayerMask.All)
            );
        }
    }

    private void Drive(Vector3 stride, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _motor.Move(stride);
            // Lets the physics world act on the stride before the next one, so that pushed bodies
            // move and contacts are reported.
            Frames();
        }
    }
}
