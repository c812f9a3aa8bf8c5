using Fennox.Engine.Maths;
using Fennox.Engine.Timing;
using Fennox.Forest;
using Fennox.Playtest.Driver;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>Keeps the game's loose logs awake, by throwing each one again before it can fall asleep.</summary>
internal sealed class LogShower
{
    public const int Logs = 500;

    private readonly List<ChoppableResourceRigidbody> _logs = [];
    private readonly RandomStream _random = new(1);

    public LogShower(Bot bot)
    {
        var type = bot.Assets.Levels[BusyBase.Plan.Number - 1].Timber[ForestToolChoppableType.NormalOne];
        Scale = type.Scale;
        while (_logs.Count < Logs)
        {
            var log = ChoppableRigidbodyResourceObjectPool.Get();
            log.Initialize(type, ChoppableResourceState.FirstState);
            log.Transform.LocalScale = new Vector3(Scale);
            ChoppablesManager.Instance.RegisterChoppedResource(log);
            log.RigidBodyRemover._duration = float.PositiveInfinity;
            log.RigidBodyRemover.ToggleRigidbody(true);
            _logs.Add(log);
            Throw(log);
        }
    }

    public float Scale { get; }

    /// <summary>Not quite all: now and then a log's turn falls between two frames by rounding, and it dozes off.</summary>
    public bool AreNearlyAllAwake => _logs.Count(log => log.Rigidbody is { IsAsleep: false }) >= Logs * 0.99f;

    /// <summary>Call it once a frame.</summary>
    public void ThrowDueLogs()
    {
        for (var index = 0; index < _logs.Count; index++)
        {
            if (Toss.IsDue(index, Clock.Time, Clock.DeltaTime))
            {
                Throw(_logs[index]);
            }
        }
    }

    private void Throw(ChoppableResourceRigidbody log)
    {
        var toss = Toss.Next(_random);
        log.Transform.Place(toss.From, Quaternion.Identity);
        (log.Rigidbody!.Velocity, log.Rigidbody.AngularVelocity) = (toss.Velocity, toss.Spin);
    }
}
