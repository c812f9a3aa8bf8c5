using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Steers a direction mover straight at a transform, slowing as it closes in.</summary>
public sealed class FollowTargetDirectionProvider : FollowTargetProviderBase
{
    [Authored]
    internal CharacterControllerDirection _controller = null!;

    [Authored]
    internal float _stoppingDistance;

    protected override void Provide(Vector3 target)
    {
        var offset = target - _controller.Transform.Position;
        _controller.MoveDirection = offset.Normalized;
        _controller.MoveIntensity = IntensityAt(offset.Length() - _stoppingDistance);
    }
}
