namespace Fennox.Workers;

/// <summary>Reads the intensity of the moving object that shares its scene object.</summary>
public sealed class CharacterMoveIntensityTracker : MoveIntensitySource
{
    private const float MovingIntensity = 0.001f;

    private IMovingObject? _movementController;

    public override float MoveIntensity
    {
        get
        {
            _movementController ??= Require<IMovingObject>();
            var baseSpeed = _movementController.BaseMoveSpeed;
            return baseSpeed == 0f ? 0f : _movementController.CurrentMoveSpeed / baseSpeed;
        }
    }

    public bool IsMoving => MoveIntensity > MovingIntensity;
}
