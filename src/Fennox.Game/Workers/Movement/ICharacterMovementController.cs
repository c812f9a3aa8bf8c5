namespace Fennox.Workers;

/// <summary>A mover whose speed an animation can follow.</summary>
public interface ICharacterMovementController
{
    float CurrentMoveSpeed { get; }
}
