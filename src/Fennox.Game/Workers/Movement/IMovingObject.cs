namespace Fennox.Workers;

/// <summary>Something that moves at a share of a base speed.</summary>
public interface IMovingObject
{
    /// <summary>The share of the base speed in use, from 0 to 1.</summary>
    float MoveIntensity { get; }
    float CurrentMoveSpeed { get; }
    float BaseMoveSpeed { get; }
    bool IsMoving { get; }
}
