using Fennox.Engine.Scenes;
using Fennox.Workers;

namespace Fennox.Monetization;

/// <summary>A picker that is ready when its mover has come to rest.</summary>
public sealed class RewardedAdPickupPicker : RewardedAdPickupPickerBase
{
    [Authored]
    internal CharacterControllerDirectionBase _movementDirection = null!;

    public override bool IsActive => base.IsActive || _movementDirection.MoveIntensity <= RestingIntensity;
}
