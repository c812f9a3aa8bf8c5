/*
 * A routine hands the target's position to Provide, waits as the update mode says, and repeats
 * until stopped. Subclasses turn that position into orders for their kind of mover and get the
 * intensity from IntensityAt. The mode and interval setters replace the stored wait, which the
 * running loop picks up at its next yield, so no restart is needed.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Keeps steering a mover after a transform, every frame, physics step or interval.</summary>
public abstract class FollowTargetProviderBase : Component
{
    /// <summary>At this intensity or below the mover stops rather than creeps.</summary>
    private const float CreepIntensity = 0.05f;

    [Authored]
    internal Transform? _followTransform;

    [Authored]
    internal TargetUpdateMode _updateMode;

    [Authored]
    internal float _updateInterval;

    [Authored]
    internal bool _playOnStart;

    /// <summary>
    /// The default gives full intensity at any distance, so slowing down needs an authored curve.
    /// </summary>
    [Authored]
    internal Curve _speedByRemainingDistance = Curve.Constant(1f);

    private Routine? _routine;
    /// <summary>
    /// Null stands for a wait until the next frame.
    /// </summary>
    private Wait? _wait;

    public enum TargetUpdateMode
    {
        OnUpdate,
        OnPhysicsStep,
        PerInterval,
    }

    public Transform? FollowTransform
    {
        get => _followTransform;
        set => _followTransform = value;
    }

    public TargetUpdateMode UpdateMode
    {
        get => _updateMode;
        set
        {
            _updateMode = value;
            UpdateYieldInstruction();
        }
    }

    public float UpdateInterval
    {
        get => _updateInterval;
        set
        {
            _updateInterval = value;
            UpdateYieldInstruction();
        }
    }

    public void StartProviding()
    {
        // Ends the earlier loop first, so that two never steer the same mover.
        StopProviding();
        _routine = StartRoutine(KeepProviding());
    }

    public void StopProviding() => StopRoutine(_routine);

    protected override void OnStart()
    {
        if (_playOnStart)
        {
            StartProviding();
        }
    }

    protected abstract void Provide(Vector3 target);

    protected float IntensityAt(float remainingDistance)
    {
        var intensity = _speedByRemainingDistance.Evaluate(remainingDistance);
        // An intensity of 0.05 becomes 0, while 0.06 passes unchanged.
        return intensity > CreepIntensity ? intensity : 0f;
    }

    private IEnumerator KeepProviding()
    {
        // Authored mode and interval bypass the setters, so the wait is built here.
        UpdateYieldInstruction();
        while (true)
        {
            // Without a living target the loop idles instead of ending, so a target assigned later
            // is followed without another start.
            if (_followTransform.IsAlive())
            {
                Provide(_followTransform.Position);
            }

            yield return _wait;
        }
    }

    private void UpdateYieldInstruction() => _wait = GetInitialUpdateYieldInstruction();

    private Wait? GetInitialUpdateYieldInstruction() =>
        _updateMode switch
        {
            TargetUpdateMode.OnPhysicsStep => Wait.PhysicsStep,
            TargetUpdateMode.PerInterval => Wait.Seconds(_updateInterval),
            _ => null,
        };
}
