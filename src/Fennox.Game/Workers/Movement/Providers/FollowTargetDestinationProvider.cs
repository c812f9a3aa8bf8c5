using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Walks a destination mover after a transform, slowing as it closes in.</summary>
public sealed class FollowTargetDestinationProvider : FollowTargetProviderBase
{
    [Authored]
    internal CharacterControllerDestinationBase _controller = null!;

    protected override void Provide(Vector3 target)
    {
        _controller.SetDestination(target);
        _controller.MoveIntensity = IntensityAt(_controller.RemainingDistance - _controller.StoppingDistance);
    }
}
