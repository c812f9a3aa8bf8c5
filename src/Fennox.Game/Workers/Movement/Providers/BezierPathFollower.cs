/*
 * The follower keeps a distance along the path, advances it by the controller's speed each frame
 * and aims the controller at the point found there. Call SetPath before SetDesiredDistanceOnPath,
 * which compares the goal with the distance SetPath worked out. On arrival the mover is stopped
 * and the event raised.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Workers;

/// <summary>Leads a direction mover along a path, up to a distance on it.</summary>
public sealed class BezierPathFollower : Component
{
    [Authored]
    internal CharacterControllerDirection _controller = null!;

    private float _currentDistanceOnPath;
    private float _desiredDistanceOnPath;
    private bool _hasReachedDesiredDistance = true;
    private BezierPath? _path;

    public event Action? DestinationReached;

    public void SetPath(BezierPath path)
    {
        _path = path;
        _currentDistanceOnPath = path.DistanceNearest(Transform.Position);
    }

    /// <summary>Asking for the distance it already stands at reports no arrival.</summary>
    public void SetDesiredDistanceOnPath(float distance)
    {
        _desiredDistanceOnPath = distance;
        _hasReachedDesiredDistance = _currentDistanceOnPath == distance;
    }

    protected override void OnFrame()
    {
        if (_hasReachedDesiredDistance || _path is null)
        {
            return;
        }

        // After an arrival the intensity is 0, so the first frame of a new leg adds nothing; it
        // only aims and sets the intensity that later frames advance by.
        var step = _controller.CurrentMoveSpeed * Clock.DeltaTime;
        _currentDistanceOnPath = MathF.Min(_currentDistanceOnPath + step, _desiredDistanceOnPath);
        _hasReachedDesiredDistance = _currentDistanceOnPath >= _desiredDistanceOnPath;
        if (_hasReachedDesiredDistance)
        {
            // Stopped before the event, so a listener's own orders to the mover are not
            // overwritten.
            _controller.MoveIntensity = 0f;
            DestinationReached?.Invoke();
            return;
        }

        var offset = _path.PointAt(_currentDistanceOnPath) - Transform.Position;
        // Height is removed before normalizing, so a steep path does not shorten the level
        // direction.
        _controller.MoveDirection = (offset with { Y = 0f }).Normalized;
        _controller.MoveIntensity = 1f;
    }
}
