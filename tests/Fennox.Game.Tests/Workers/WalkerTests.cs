/*
 * Drives a walking player through simulated frames and checks its speed, facing, grounding and the
 * effects that hang on its movement. The constructor builds ground and camera first, then a player
 * wired to one shared joystick object. Tests steer by writing to that stick, let frames pass, and
 * read the walker or its animator. xUnit makes a new instance for each case, so no stick position
 * or speed carries over between tests.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Cameras;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Workers;

public sealed class WalkerTests : GameTest
{
    private const int GroundLayer = 8;
    private const float Speed = 5f;

    private readonly JoystickInputSO _stick = new();
    private readonly SamplePlayerAnimationController _walker;

    public WalkerTests()
    {
        Build(root =>
        {
            // A box one unit high centred at -0.5 has its top at y = 0, the height at which the
            // falling test expects the player to land.
            var ground = root.Child("Ground", at: new(0, -0.5f, 0));
            ground.Layer = GroundLayer;
            ground.Add(new BoxCollider { Size = new(200, 1, 200) });
            // The turn of 90 degrees about the vertical makes stick-up mean +X, which the test of
            // facing relies on.
            root.Child("Camera", turn: new(45, 90, 0)).Add(new Camera());
        });
        _walker = Build(root =>
            root.Add(
                new SamplePlayerAnimationController
                {
                    _unit = root.AddUnit(TestUnits.Float(UnitStatType.MoveSpeed, Speed)),
                    _inputReader = root.Add(new InputReader { _input = _stick }),
                    _animator = root.Add(new Animator()),
                    _controller = root.Add(new CharacterMotor()),
                    _groundLayerMask = LayerMask.Of(GroundLayer),
                }
            )
        );
    }

    /// <summary>
    /// Without the dead zone a faint tilt of 0.05 is raised to 0.15, with it the same tilt counts
    /// as 0. A tilt of 0.6 passes unchanged, and 1.2 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, 0.15f)]
    [InlineData(0.05f, true, 0f)]
    [InlineData(0.6f, true, 0.6f)]
    [InlineData(1.2f, false, 1f)]
    public void Intensity_follows_the_stick_between_its_limits(float tilt, bool usesDeadZone, float expected)
    {
        _stick._useDeadZone = usesDeadZone;
        _stick.UpdateInput(new(tilt, 0));

        Assert.Equal(expected, _walker.MoveIntensity, tolerance: 0.0001f);
    }

    [Fact]
    public void The_player_speeds_up_faces_the_way_and_stops_on_release()
    {
        // The head is read early, while the player turns towards +X; the next checks wait two more
        // seconds for speed and facing to settle.
        _stick.UpdateInput(Vector2.UnitY);
        Seconds(0.4f);
        Assert.True(_walker.Animator.GetFloat("HeadLookX") > 0f);

        Seconds(2f);
        Assert.Equal(Speed, _walker.Animator.GetFloat("MoveSpeed"), tolerance: 0.05f);
        Assert.Equal(1f, _walker.Transform.Forward.X, tolerance: 0.01f);

        _stick.UpdateInput(Vector2.Zero);
        Seconds(1f);
        Assert.True(_walker.Animator.GetBool("IsStopped"));
        Assert.Equal(0, _walker.Animator.GetInt("CurrentGait"));
    }

    [Fact]
    public void A_player_in_the_air_falls_to_the_ground()
    {
        _walker.Transform.Position = new(0, 5, 0);
        Seconds(0.5f);
        Assert.False(_walker.Animator.GetBool("IsGrounded"));
        Assert.Equal(0.5f, _walker.Animator.GetFloat("FallingDuration"), tolerance: 0.1f);

        Seconds(1f);
        Assert.True(_walker.Animator.GetBool("IsGrounded"));
        Assert.Equal(0f, _walker.Transform.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_booster_needs_an_unbroken_stretch_of_full_tilt()
    {
        _walker.SceneObject.Add(
            new MovementBooster
            {
                _unit = _walker._unit,
                _input = _stick,
                _speedModifier = new()
                {
                    Type = UnitStatModifierType.Additive,
                    ModifierValue = 2f,
                    HasDuration = false,
                },
            }
        );

        // The first 2.9 s are wiped out by a brief release, so a second 2.9 s gives no boost
        // either. One more second makes 3.9 s unbroken and lifts the speed from 5 to 7; easing to
        // half tilt ends the boost at once.
        Assert.Equal(Speed, SpeedAfter(0.95f, seconds: 2.9f));
        Assert.Equal(Speed, SpeedAfter(0f, seconds: 0.02f));
        Assert.Equal(Speed, SpeedAfter(0.95f, seconds: 2.9f));
        Assert.Equal(Speed + 2f, SpeedAfter(0.95f, seconds: 1f));
        Assert.Equal(Speed, SpeedAfter(0.5f, seconds: 0.02f));
    }

    [Fact]
    public void A_stop_trigger_fires_once_and_only_when_the_player_stands()
    {
        var entries = 0;
        var trigger = Build(root =>
        {
            // The box reaches 25 units from its centre and one second at speed 5 covers about 5,
            // so the player stays inside and only the stop can cause the entry.
            root.Add(new BoxCollider { IsTrigger = true, Size = new(50f) });
            return root.Add(new MovingObjectSimpleTrigger { _triggerType = SimpleTrigger.TriggerType.Layer });
        });
        trigger.OnEnter += _ => entries++;

        SpeedAfter(1f, seconds: 1f);
        Assert.Equal(0, entries);

        SpeedAfter(0f, seconds: 1f);
        Assert.Equal(1, entries);
    }

    /// <summary>
    /// Leaves the stick as it set it, so successive calls form one continuous input.
    /// </summary>
    private float SpeedAfter(float tilt, float seconds)
    {
        _stick.UpdateInput(new(tilt, 0));
        Seconds(seconds);
        return _walker.BaseMoveSpeed;
    }
}
