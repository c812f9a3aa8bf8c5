using Fennox.Engine.Maths;
using Fennox.Forest;
using Fennox.Playtest.Driver;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>Keeps the game's loose logs awake, by throwing each one again as soon as it has settled.</summary>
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
            _logs.Add(log);
        }

        ThrowSettledLogs();
    }

    public float Scale { get; }

    public void ThrowSettledLogs()
    {
        foreach (var log in _logs)
        {
            if (log.Rigidbody is null)
            {
                var toss = Toss.Next(_random);
                log.Transform.Place(toss.From, Quaternion.Identity);
                log.RigidBodyRemover.ToggleRigidbody(true);
                (log.Rigidbody!.Velocity, log.Rigidbody.AngularVelocity) = (toss.Velocity, toss.Spin);
            }
        }
    }
}
