using Fennox.Engine.Scenes;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Turns the tractor's wheels while the player steers.</summary>
public sealed class WheelRotator : Component
{
    [Authored]
    internal List<Transform> _frontWheels = [];

    [Authored]
    internal List<Transform> _backWheels = [];

    [Authored]
    internal float inputMagnitudeThreshold = 0.01f;

    /// <summary>Degrees a frame for each unit of speed, against the wheels' own x axis.</summary>
    [Authored]
    internal float torqueRotation = 10f;

    private UnitMovementDirection _carController = null!;
    private DirectionalMovementInputProvider _carMovementInput = null!;
    private bool _isStopped;

    /// <summary>Stops the wheels and points the front ones straight ahead.</summary>
    public void ResetValues()
    {
        _isStopped = true;
        foreach (var wheel in _frontWheels)
        {
            wheel.Forward = _carController.Transform.Forward;
        }
    }

    /// <summary>Lets the wheels turn again.</summary>
    public void RevertValues() => _isStopped = false;

    protected override void OnEnable()
    {
        _carController = GetInParent<UnitMovementDirection>()!;
        _carMovementInput = GetInParent<DirectionalMovementInputProvider>()!;
    }

    protected override void OnFrame()
    {
        if (_isStopped || _carMovementInput.InputDirection.Length() < inputMagnitudeThreshold)
        {
            return;
        }

        var degrees = -_carController.MoveIntensity * _carController.BaseMoveSpeed * torqueRotation;
        Turn(_backWheels, degrees);
        Turn(_frontWheels, degrees);
    }

    private static void Turn(List<Transform> wheels, float degrees)
    {
        foreach (var wheel in wheels)
        {
            wheel.Rotate(new Vector3(degrees, 0f, 0f));
        }
    }
}
