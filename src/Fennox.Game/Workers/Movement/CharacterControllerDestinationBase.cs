/*
 * SetDestination starts the agent and arms the arrival check; OnFrame then turns the character, if
 * that is the controller's job, and calls Arrive once the agent has settled. Subclasses supply
 * BaseMoveSpeed and must call ApplyAgentSpeed when it changes, because the agent keeps only the
 * computed product.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Workers;

/// <summary>Sends a navigation agent to a destination and reports when it gets there.</summary>
public abstract class CharacterControllerDestinationBase : Component, ICharacterMovementController
{
    /// <summary>
    /// Compared with a squared length, so turning stops at about 0.032 units a second.
    /// </summary>
    private const float MinTurningSpeedSquared = 0.001f;

    [Authored]
    internal NavAgent _agent = null!;

    [Authored]
    internal RotationUpdater _rotationUpdater;

    [Authored]
    internal bool _moveSpeedAffectsRotationSpeed = true;

    [Authored]
    internal float _rotationSpeed = 360f;

    [Authored]
    internal float _moveIntensity = 1f;

    /// <summary>
    /// Starts true so that a mover never sent anywhere reports no arrival.
    /// </summary>
    private bool _reachedDestination = true;

    public event Action? DestinationReached;

    /// <summary>Who turns the character the way it walks.</summary>
    public enum RotationUpdater
    {
        None,
        Controller,
        NavMeshAgent,
    }

    public RotationUpdater RotationUpdateHandler
    {
        get => _rotationUpdater;
        set
        {
            _rotationUpdater = value;
            ApplyRotationHandler();
        }
    }

    public float MoveIntensity
    {
        get => _moveIntensity;
        set
        {
            _moveIntensity = value;
            ApplyAgentSpeed();
        }
    }

    public float StoppingDistance
    {
        get => _agent.StoppingDistance;
        set => _agent.StoppingDistance = value;
    }

    public abstract float BaseMoveSpeed { get; }

    public float CurrentMoveSpeed => _agent.Velocity.Length();

    public float RemainingDistance => _agent.RemainingDistance;

    public bool UpdateRotation => _rotationUpdater == RotationUpdater.Controller;

    private Action? OneTimeDestinationReachedCallback { get; set; }

    /// <summary>
    /// Being close is not enough: the path must be computed, and an agent that still has one must
    /// also stand still, so gliding inside the stopping distance does not count yet.
    /// </summary>
    private bool HasArrived =>
        !_agent.IsPathPending
        && RemainingDistance <= StoppingDistance
        && (!_agent.HasPath || _agent.Velocity == Vector3.Zero);

    /// <summary>Sets off for a point; the callback of an earlier destination is forgotten.</summary>
    public void SetDestination(Vector3 destination, Action? onReach = null)
    {
        OneTimeDestinationReachedCallback = onReach;
        _reachedDestination = false;
        _agent.WalkTo(destination);
    }

    public void ClearOneTimeDestinationReachCallback() => OneTimeDestinationReachedCallback = null;

    protected override void OnEnable() => ApplyAgentSpeed();

    protected override void OnStart()
    {
        // The authored value has not passed through the property setter, so the agent is told
        // here.
        ApplyRotationHandler();
        ApplyAgentSpeed();
    }

    protected override void OnFrame()
    {
        if (UpdateRotation)
        {
            Turn();
        }

        if (!_reachedDestination && HasArrived)
        {
            Arrive();
        }
    }

    /// <summary>
    /// An intensity of 0.5 on a base speed of 4 gives the agent a speed of 2.
    /// </summary>
    protected void ApplyAgentSpeed() => _agent.Speed = _moveIntensity * BaseMoveSpeed;

    /// <summary>
    /// The agent turns the character in one mode only, so it never competes with Turn.
    /// </summary>
    private void ApplyRotationHandler() =>
        _agent.FacesTravel = _rotationUpdater == RotationUpdater.NavMeshAgent;

    private void Turn()
    {
        var velocity = _agent.Velocity;
        if (velocity.LengthSquared() <= MinTurningSpeedSquared)
        {
            return;
        }

        // At 360 degrees a second, a 0.02 second frame allows 7.2 degrees; with the speed factor
        // and a speed of 3 it allows 21.6.
        var degrees =
            _rotationSpeed * Clock.DeltaTime * (_moveSpeedAffectsRotationSpeed ? CurrentMoveSpeed : 1f);
        // Dropping the vertical part keeps the character upright on slopes.
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.Facing(velocity with { Y = 0f }),
            degrees
        );
    }

    private void Arrive()
    {
        // Read first: a listener may set the next destination, whose callback must not run yet.
        var onReach = OneTimeDestinationReachedCallback;
        // Set before the listeners run: one that calls SetDestination clears the flag again, and
        // setting it afterwards would cancel that new walk. The flag also keeps the stored
        // callback from running twice.
        _reachedDestination = true;
        DestinationReached?.Invoke();
        onReach?.Invoke();
    }
}
