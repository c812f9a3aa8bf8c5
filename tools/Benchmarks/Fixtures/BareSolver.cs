/*
 * Simulates the falling logs with Jitter2 and adds up the processor time spent on it. The
 * constructor lays a static ground and throws every log once; RunSecond then alternates between
 * throwing the logs that are due and stepping the world. Toss supplies the throws and their
 * timing, as it does for LogShower, so the two loads can be compared. Time and random state carry
 * over from one second to the next.
 */
using Fennox.Benchmarks.Measuring;
using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Engine.Timing;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>The logs of a <see cref="LogShower"/> in the physics library alone, with no game around them.</summary>
internal sealed class BareSolver : IDisposable
{
    private const float AngularDamping = 2f;
    private const float Friction = 0.6f;
    private const float Mass = 100f;

    private readonly World _world = new()
    {
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new GroundOnly(),
    };
    private readonly RigidBody[] _logs = new RigidBody[LogShower.Logs];
    /// <summary>
    /// The same seed as in LogShower, so both draw the same series of tosses.
    /// </summary>
    private readonly RandomStream _random = new(1);
    private float _time;

    public BareSolver(float scale)
    {
        var size =
            new Vector3(GoodsModels.PieceSize.Z, GoodsModels.PieceSize.Y, GoodsModels.PieceSize.X) * scale;

        // The box is 2 high and centred at -1, which puts its top at height 0.
        var ground = AddBox(new(400, 2, 2 * Site.ForestDepth), at: -Vector3.UnitY);
        ground.MotionType = MotionType.Static;
        for (var index = 0; index < _logs.Length; index++)
        {
            _logs[index] = AddBox(size, at: Vector3.Zero);
            // Has to follow AddBox, because adding a shape works out the mass anew from its
            // volume.
            _logs[index].SetMassInertia(Mass);
            // Turns a rate per second into a share per step: with steps of 0.02 s, 2 becomes 0.04.
            // Linear motion is not damped.
            _logs[index].Damping = (0f, AngularDamping * Clock.FixedDeltaTime);
            Throw(_logs[index]);
        }
    }

    /// <summary>Runs one second, and answers how many milliseconds the solver took.</summary>
    public double RunSecond()
    {
        var milliseconds = 0.0;
        // Rounding keeps the count whole: a quotient of 50.000001 would otherwise add a 51st step.
        for (var step = 0; step < MathF.Round(1f / Clock.FixedDeltaTime); step++)
        {
            milliseconds += ThrowDueLogs() + ThreadClock.MillisecondsOf(Step);
        }

        return milliseconds;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// One thread does all the work, because ThreadClock reads the time of the calling thread and
    /// would miss that of helpers.
    /// </summary>
    private void Step() => _world.Step(Clock.FixedDeltaTime, multiThread: false);

    /// <summary>Answers the solver's time for this, which the game too pays for inside its frames.</summary>
    private double ThrowDueLogs()
    {
        var milliseconds = 0.0;
        // Moves on before the check, since IsDue looks back over the span that ends now. With 500
        // logs, 1.5 s between throws and steps of 0.02 s, about 7 logs are due each step.
        _time += Clock.FixedDeltaTime;
        for (var index = 0; index < _logs.Length; index++)
        {
            if (Toss.IsDue(index, _time, Clock.FixedDeltaTime))
            {
                var log = _logs[index];
                milliseconds += ThreadClock.MillisecondsOf(() => Throw(log));
            }
        }

        return milliseconds;
    }

    private void Throw(RigidBody log)
    {
        // Sets position, rotation and both velocities, so nothing of the last flight carries over.
        var toss = Toss.Next(_random);
        (log.Position, log.Orientation) = (toss.From, Quaternion.Identity);
        (log.Velocity, log.AngularVelocity) = (toss.Velocity, toss.Spin);
    }

    private RigidBody AddBox(Vector3 size, Vector3 at)
    {
        var body = _world.CreateRigidBody();
        (body.Position, body.Friction) = (at, Friction);
        body.AddShape(new BoxShape(size));
        return body;
    }

    /// <summary>As in the game, logs pass through each other.</summary>
    private sealed class GroundOnly : IBroadPhaseFilter
    {
        /// <summary>
        /// True lets a pair go on to collision. Two logs answer false and cost no contact work.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            IsGround(proxyA) || IsGround(proxyB);

        private static bool IsGround(IDynamicTreeProxy proxy) =>
            ((RigidBodyShape)proxy).RigidBody.MotionType == MotionType.Static;
    }
}
