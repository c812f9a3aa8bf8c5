using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Workers;

namespace Fennox.Economy;

/// <summary>Builds up a stack's lean while its carrier runs, and hands it to a joint when the carrier stops.</summary>
public sealed class ObjectStackShiftSource : Component, IObjectStackShiftSource
{
    // Faster than this the lean grows; slower, it falls back.
    private const float NeutralIntensity = 0.5f;

    [Authored]
    internal MoveIntensitySource? _shiftIntensitySource;

    /// <summary>Its local height is the lean while standing; something else must spring it back to rest.</summary>
    [Authored]
    internal Transform _shiftJoint = null!;

    [Authored]
    internal float _maxHeight = 40f;

    [Authored]
    internal float _multiplier = 3f;

    [Authored]
    internal float _shiftSpeed = 1f;

    [Authored]
    internal float _shiftPositionCorrection = 0.1f;

    [Authored]
    internal Curve _heightCurve = Curve.Constant(1f);

    private float _collectedForce;
    private float _shiftMultiplier;

    public float MoveIntensity => _shiftIntensitySource?.MoveIntensity ?? 0f;
    public bool IsMoving => MoveIntensity > 0f;

    public float GetShiftAmount(float height) =>
        _heightCurve.Evaluate(height / _maxHeight) * _multiplier * _shiftMultiplier;

    protected override void OnStart() => _shiftJoint.LocalPosition = Vector3.Zero;

    protected override void OnFrame()
    {
        if (_shiftIntensitySource is null)
        {
            return;
        }

        if (IsMoving)
        {
            var push = (MoveIntensity - NeutralIntensity) / NeutralIntensity;
            _collectedForce = Math.Clamp(_collectedForce + push * Clock.DeltaTime * _shiftSpeed, 0f, 1f);
            _shiftMultiplier = _collectedForce;
            return;
        }

        if (_collectedForce > 0f)
        {
            _shiftJoint.LocalPosition = _shiftJoint.LocalPosition with { Y = _collectedForce };
            _collectedForce = 0f;
        }

        _shiftMultiplier = _shiftJoint.LocalPosition.Y + _shiftPositionCorrection;
    }
}
