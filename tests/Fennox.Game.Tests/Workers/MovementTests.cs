/*
 * Checks everything that moves a character: stick and keys, tether, destinations, following and
 * queueing. The constructor lays the ground and a camera, which the input provider uses to turn
 * stick directions into world directions. AddMover supplies the common movement controller, and
 * AddTractor connects it to the one shared stick object that tests write to. Tests set a goal or
 * an input, run the clock and compare positions.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class MovementTests : GameTest
{
    private readonly JoystickInputSO _stick = new();

    public MovementTests() =>
        Build(root =>
        {
            // The box is 1 high and centred at -0.5, so its top, on which characters walk, is at
            // height 0.
            root.Child("Ground", at: new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(200, 1, 200) });
            // A turn of 90 degrees makes the camera look along positive X, so pushing the stick up
            // drives that way and pushing it right drives along negative Z.
            root.Child("Camera", at: new(-20, 20, 0), turn: new(45, 90, 0)).Add(new Camera());
        });

    /// <summary>
    /// A tilt of 0.09 is below the threshold and moves nothing. A tilt of 0.3 already gives the
    /// full speed of 4, not a share of it, so one second covers 4 units.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 0f)]
    [InlineData(0.3f, 4f)]
    public void The_tractor_drives_away_from_the_camera_at_full_speed_beyond_the_threshold(
        float tilt,
        float distance
    )
    {
        var tractor = Build(AddTractor);
        _stick.UpdateInput(new(0, tilt));
        Seconds(1f);

        Assert.True(
            Vector3.Distance(new(distance, 0, 0), tractor.Transform.Position) < 0.15f,
            $"{tractor.Transform.Position}"
        );
    }

    [Fact]
    public void The_keys_drive_the_tractor_until_its_provider_is_switched_off()
    {
        var tractor = Build(AddTractor);
        Build(root => root.Add(new InputReader { _input = _stick }));
        InputFeed.PressKey(Key.D);
        Seconds(1f);
        Assert.Equal(-1f, tractor.Transform.Forward.Z, tolerance: 0.01f);

        // The key is still held down, so only the disabled provider can account for the tractor
        // standing still.
        tractor.Require<DirectionalMovementInputProvider>().Enabled = false;
        var parkedAt = tractor.Transform.Position;
        Seconds(1f);
        Assert.Equal(parkedAt, tractor.Transform.Position);
    }

    [Fact]
    public void The_tether_holds_the_tractor_at_its_length_with_the_rope_drawn_to_it()
    {
        var notice = Build(root => root.Child("Limit").Hidden());
        // The limiter and the rope are given the same line, so what the rope draws has to fit the
        // tether.
        var line = Build(root => root.Add(new LineRenderer()));
        var tractor = Build(AddTractor);
        Build(root =>
        {
            root.Add(
                new PlayerDistanceLimiter
                {
                    _player = tractor,
                    _distance = 5f,
                    _limitThreshHold = 1f,
                    _lineRenderer = line,
                    _maxCanvas = notice,
                    _text = root.Child("Text"),
                }
            );
            root.Add(
                new Rope
                {
                    _lineRenderer = line,
                    _player = tractor.Transform,
                    _fixedPoint = root.Transform,
                }
            );
        });
        _stick.UpdateInput(Vector2.UnitY);
        // At speed 4 the tractor would get 32 units away without the tether, so it has long been
        // pulling at the limit of 5.
        Seconds(8f);

        Assert.Equal(5f, tractor.Transform.Position.X, tolerance: 0.15f);
        Assert.True(notice.IsActive);
        // Point 3 lies 3 / 9 of the way along the rope, at about 1.67; the wider tolerance allows
        // for a rope that is not quite evenly laid.
        Assert.Equal(5f * 3 / 9, line.GetPoint(3).X, tolerance: 0.3f);
    }

    [Fact]
    public void Only_the_last_destination_reports_its_arrival_and_only_once()
    {
        var walker = Build(root =>
            root.Add(
                new CharacterControllerDestination { _agent = root.Add(new NavAgent()), _baseMoveSpeed = 5f }
            )
        );
        var arrivals = new List<string>();
        walker.SetDestination(new(9, 0, 0), () => arrivals.Add("first"));
        // A few frames get the walk to the first place going, so the new destination replaces one
        // that is under way. The first callback must then be dropped.
        Frames(5);
        walker.SetDestination(new(0, 0, 3), () => arrivals.Add("second"));
        // Three units at speed 5 need well under 4 seconds, which leaves time for a repeated
        // report to show up.
        Seconds(4f);

        Assert.Equal(["second"], arrivals);
    }

    [Fact]
    public void A_follower_stops_where_its_curve_would_only_let_it_creep()
    {
        var mover = Build(AddMover);
        Build(root =>
            root.Add(
                new FollowTargetDirectionProvider
                {
                    _controller = mover,
                    _followTransform = root.Child("Target", at: new(0, 0, 10)).Transform,
                    _speedByRemainingDistance = Curve.Linear(0f, 0f, 2f, 1f),
                    _stoppingDistance = 3f,
                    _playOnStart = true,
                }
            )
        );
        Seconds(6f);

        Assert.False(mover.IsMoving);
        // The curve is read with the distance left before the stopping distance. At 6.9 that is 10
        // - 6.9 - 3 = 0.1, for which it yields 0.05, so the mover halts there instead of crawling
        // on to 7.
        Assert.Equal(6.9f, mover.Transform.Position.Z, tolerance: 0.05f);
    }

    [Fact]
    public void A_queue_serves_its_actors_in_order_at_the_end_of_its_path_unless_paused()
    {
        var queue = Build(root =>
            root.Add(
                new Counter
                {
                    _pathCreator = root.Add(new BezierPath(Vector3.Zero, new(0, 0, 10))),
                    IsPaused = true,
                }
            )
        );
        // The first to join stands further along the path, so joining order and position agree.
        var customers = new[] { AddCustomer(queue, along: 3f), AddCustomer(queue, along: 0f) };
        Seconds(5f);
        Assert.Empty(queue.Served);
        // Even when paused the queue moves up: the first waits at the path's end at 10 and the
        // second 3 units behind.
        Assert.Equal([10f, 7f], customers.Select(customer => MathF.Round(customer.Transform.Position.Z)));

        queue.IsPaused = false;
        Seconds(5f);
        Assert.Equal(customers, queue.Served);
    }

    private static Customer AddCustomer(Counter queue, float along)
    {
        var customer = Build(root =>
            root.Add(
                new Customer
                {
                    _bezierPathFollower = root.Add(new BezierPathFollower { _controller = AddMover(root) }),
                }
            )
        );
        // The customer is placed on the path before it is told to follow it and before it joins,
        // so it starts from the given distance.
        customer.Transform.Position = queue._pathCreator.PointAt(along);
        customer._bezierPathFollower.SetPath(queue._pathCreator);
        queue.Join(customer);
        return customer;
    }

    private static CharacterControllerDirection AddMover(SceneObject body) =>
        body.Add(
            new CharacterControllerDirection
            {
                _characterController = body.Add(new CharacterMotor()),
                _baseMoveSpeed = 4f,
            }
        );

    /// <summary>
    /// Needs the instance's stick, unlike AddMover, because the provider reads the same input
    /// object that the tests update.
    /// </summary>
    private CharacterControllerDirection AddTractor(SceneObject body)
    {
        var mover = AddMover(body);
        body.Add(new DirectionalMovementInputProvider { _input = _stick, _target = mover });
        return mover;
    }

    private sealed class Customer : QueueActorPathBase
    {
        /// <summary>
        /// Finishes at once, so serving takes no time, and then hides the customer so that it no
        /// longer stands at the path's end.
        /// </summary>
        public override void Act()
        {
            RaiseActionFinishedEvent();
            SceneObject.SetActive(false);
        }
    }

    private sealed class Counter : ActorQueuePathBase<Customer>
    {
        public List<Customer> Served { get; } = [];

        /// <summary>
        /// Runs just before an actor acts, while CurrentActor is set, so the list records the order
        /// of service.
        /// </summary>
        protected override void OnBeforeCurrentActorActs() => Served.Add(CurrentActor!);
    }
}
