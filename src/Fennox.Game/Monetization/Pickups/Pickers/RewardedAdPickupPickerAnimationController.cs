using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Monetization;

/// <summary>A picker that is ready when its locomotion controller has come to rest.</summary>
public sealed class RewardedAdPickupPickerAnimationController : RewardedAdPickupPickerBase
{
    [Authored]
    internal SamplePlayerAnimationController _movementDirection = null!;

    public override bool IsActive => base.IsActive || _movementDirection.MoveIntensity <= RestingIntensity;
}
