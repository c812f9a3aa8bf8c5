using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>The one channel on which all movement input meets; the last write of a frame wins.</summary>
public sealed class JoystickInputSO : DataAsset
{
    private const float MinInputSquared = 1e-10f;

    [Authored]
    internal float _deadZone = 0.1f;

    [Authored]
    internal bool _useDeadZone;

    public float DeadZone
    {
        get => _deadZone;
        set => _deadZone = value;
    }

    public bool InDeadZone { get; private set; }

    /// <summary>Of length at most 1, and kept as it is even inside the dead zone.</summary>
    public Vector2 Direction { get; set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool HasInput => Direction.LengthSquared() >= MinInputSquared;

    public void UpdateInput(Vector2 input)
    {
        var tilt = input.Length();
        Direction = input;
        InDeadZone = _useDeadZone && tilt > 0f && tilt <= _deadZone;
    }
}
