/*
 * Checks who a trigger reports, when, and how often. The constructor sets up a thin gate at the
 * origin with a Recorder on it, and xUnit makes a new instance for each case, so every test starts
 * with an empty record. The tests bring motors, agents or colliders to the gate, run a few frames
 * so that the engine notices them, and compare what was heard.
 */
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;

namespace Fennox.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    private readonly BoxCollider _gate;
    private readonly Recorder _recorder;

    public TriggerTests()
    {
        // Overlaps the lower half of the gate but has no body, so it leaves no entry in the
        // record.
        Ground();
        _gate = Put(new BoxCollider { Size = new(4, 4, 0.1f), IsTrigger = true });
        _recorder = Listen(_gate);
    }

    /// <summary>
    /// The gate is 0.1 thick. A stride of 3 goes from z -2 to 1 and one of 10 from -5 to 5, so
    /// neither stops inside it, and the path between positions has to be tested.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    [InlineData(10f)]
    public void A_motor_passing_at_any_speed_enters_and_leaves_once_and_both_sides_hear(float stride)
    {
        var motor = Put(new CharacterMotor(), new(0, 0, -5));
        var own = Listen(motor);
        Frames(2);

        while (motor.Transform.Position.Z < 5)
        {
            motor.Move(new(0, 0, stride));
            Frames();
        }

        Frames(4);
        Assert.Equal(["in", "out"], _recorder.Heard);
        Assert.Equal(["in", "out"], own.Heard);
    }

    /// <summary>
    /// A jump of 3 units, from -1.5 to 1.5, counts as movement and gives an entry and an exit. One
    /// of 40 units counts as a teleport and gives neither.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2)]
    [InlineData(20f, 0)]
    public void A_bare_collider_is_seen_gliding_through_but_not_teleporting_past(float reach, int reports)
    {
        var ball = Put(new SphereCollider { Radius = 0.1f }, new(0, 1, -reach));
        // Lets the engine see the ball at its starting place, so that the later change has a
        // position to be measured from.
        Frames(2);

        ball.Transform.Position = new(0, 1, reach);
        Frames(4);

        Assert.Equal(reports, _recorder.Heard.Count);
    }

    [Fact]
    public void An_agent_is_seen_without_a_collider_of_its_own()
    {
        Put(new NavAgent(), new(0, 0, -3)).WalkTo(new(0, 0, 3));
        Seconds(3);

        Assert.Equal(["in", "out"], _recorder.Heard);
    }

    [Fact]
    public void Scenery_is_ignored_until_it_is_given_a_body()
    {
        var piece = Box(new(0, 1, 0), Vector3.One);
        Frames(2);
        Assert.Empty(_recorder.Heard);

        // Kinematic, so the box stays inside the gate and no exit follows the entry.
        piece.SceneObject.Add(new RigidBody { IsKinematic = true });
        Seconds(1);
        Assert.Equal(["in"], _recorder.Heard);
    }

    [Fact]
    public void Switching_off_sends_no_exit_and_switching_on_finds_whoever_stands_there()
    {
        var motor = Put(new CharacterMotor());
        Frames(2);
        _gate.SceneObject.SetActive(false);
        Frames(2);
        _gate.SceneObject.SetActive(true);
        Frames(2);
        motor.SceneObject.Destroy();
        Frames(3);

        // The second entry comes from switching the gate back on with the motor still inside.
        // Neither the switching off nor the motor's destruction adds an "out".
        Assert.Equal(["in", "in"], _recorder.Heard);
    }

    [Fact]
    public void Separated_layers_do_not_meet()
    {
        PhysicsWorld.SetLayersMeet(7, 0, false);
        Put(new CharacterMotor()).SceneObject.Layer = 7;
        Frames(2);

        Assert.Empty(_recorder.Heard);
    }

    [Fact]
    public void A_trigger_that_hides_itself_takes_only_the_first_comer_even_if_it_then_throws()
    {
        _recorder.Entered = _ =>
        {
            // Both motors stand in the gate in the same frame. Switching off has to take effect
            // before the second is reported, and the exception must not undo that, so just one
            // error is logged.
            _gate.Enabled = false;
            throw new InvalidOperationException("jammed");
        };
        Put(new CharacterMotor(), new(-1, 0, 0));
        Put(new CharacterMotor(), new(1, 0, 0));
        Frames(2);

        Assert.Equal(1, ExpectError("jammed"));
    }
}
