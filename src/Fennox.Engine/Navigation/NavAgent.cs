using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Navigation;

/// <summary>Walks its object to a destination, round obstacles; triggers see it, and it stands in nobody's way.</summary>
/// <remarks>It keeps its height. Without a surface it walks straight; with no way through, as near as it can get.</remarks>
public sealed class NavAgent : CharacterCollider
{
    /// <summary>Scenery may change in every frame while a building grows, so a way is not sought again more often than this.</summary>
    private const float ReplanSeconds = 0.25f;

    private readonly List<Vector3> _corners = [];
    private int _nextCorner;
    private int _plannedVersion;
    private float _sincePlanned;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30f;

    /// <summary>How far short of the end of its path the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool FacesTravel { get; set; } = true;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    public Vector3 Destination { get; private set; }

    /// <summary>True from being given a destination until the agent's next frame.</summary>
    public bool IsPathPending { get; private set; }

    public bool HasPath => _nextCorner < _corners.Count;

    /// <summary>Exactly zero once the agent has arrived.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the path still ahead; zero after arrival.</summary>
    public float RemainingDistance
    {
        get
        {
            var from = Transform.Position;
            if (IsPathPending && !HasPath)
            {
                return FlatOffset(from, Destination).Length();
            }

            var distance = 0f;
            for (var i = _nextCorner; i < _corners.Count; i++)
            {
                distance += FlatOffset(from, _corners[i]).Length();
                from = _corners[i];
            }

            return distance;
        }
    }

    internal override ColliderRole Role => ColliderRole.Passer;

    public void WalkTo(Vector3 destination)
    {
        Destination = destination;
        IsPathPending = true;
    }

    public void Stop()
    {
        _corners.Clear();
        _nextCorner = 0;
        IsPathPending = false;
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        _sincePlanned += Clock.DeltaTime;
        if (IsPathPending || (HasPath && IsPlanOutdated()))
        {
            Plan();
        }

        if (HasPath && Clock.DeltaTime > 0)
        {
            Walk(Clock.DeltaTime);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private static Vector3 FlatOffset(Vector3 from, Vector3 to) => (to - from) with { Y = 0 };

    private bool IsPlanOutdated() =>
        _sincePlanned >= ReplanSeconds
        && NavSurface.Current is { } surface
        && surface.Grid.Version != _plannedVersion;

    private void Plan()
    {
        IsPathPending = false;
        _nextCorner = 0;
        _sincePlanned = 0;

        NavSurface.FindPath(Transform.Position, Destination, _corners);
        _plannedVersion = NavSurface.Current?.Grid.Version ?? 0;

        if (!HasPath)
        {
            Stop();
        }
    }

    private void Walk(float seconds)
    {
        var speed = Math.Clamp(Velocity.Length() + Acceleration * seconds, 0, MathF.Max(Speed, 0));
        var toGo = RemainingDistance - StoppingDistance;
        var heading = Advance(MathF.Min(speed * seconds, toGo));

        Velocity = heading * speed;
        if (FacesTravel && heading != Vector3.Zero)
        {
            var facing = Quaternion.Facing(heading);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, TurnSpeed * seconds);
        }

        if (toGo <= speed * seconds || !HasPath)
        {
            Stop();
        }
    }

    /// <summary>Goes a distance along the path, and returns the direction of the last stretch.</summary>
    private Vector3 Advance(float distance)
    {
        var heading = Vector3.Zero;
        while (HasPath && distance > 0)
        {
            var offset = FlatOffset(Transform.Position, _corners[_nextCorner]);
            var length = offset.Length();
            if (length > 0)
            {
                heading = offset / length;
                Travel(heading * MathF.Min(distance, length));
            }

            if (length <= distance)
            {
                _nextCorner++;
            }

            distance -= length;
        }

        return heading;
    }
}
