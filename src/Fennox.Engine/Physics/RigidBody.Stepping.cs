/*
 * Carries one body's state between its transform and the solver's copy. BodySolver.Step calls
 * PrepareStep on each body, steps the solver if any needs it, and then calls FinishStep to read
 * pose and speeds back. The solver body is built on demand and dropped by MarkReshaped, so new
 * colliders, mass or scale count from the next step. The last exchanged pose is remembered, and a
 * transform that differs from it means a teleport.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine.Physics;

public sealed partial class RigidBody
{
    private const float ScaleTolerance = 0.001f;

    /// <summary>From this speed on a body could skip a thin collider between steps, and is worth sweeping.</summary>
    private const float SweepSpeed = 12f;

    private SolverBody? _solverBody;
    /// <summary>
    /// True while the solver has yet to receive the velocities, forces or settings held here;
    /// HandOver clears it.
    /// </summary>
    private bool _isDisturbed = true;
    /// <summary>
    /// Offset from the object's position to the center of mass, with the rotation taken out but the
    /// scale left in.
    /// </summary>
    private Vector3 _centerOfMass;
    private Vector3 _builtScale;
    private Vector3 _knownPosition;
    private Quaternion _knownRotation;

    /// <summary>Drops the solver's copy; the next step builds another from the colliders as they then are.</summary>
    internal void MarkReshaped()
    {
        Wake();
        if (_solverBody is not null)
        {
            BodySolver.Destroy(_solverBody);
            _solverBody = null;
        }
    }

    /// <summary>Hands the solver what changed since the last step, and answers whether the body is awake.</summary>
    internal bool PrepareStep(float seconds)
    {
        if (IsKinematic)
        {
            return false;
        }

        // Shapes are built at one scale, so a change has to drop the body before the line below
        // can build it anew.
        if (Vector3.Distance(Transform.WorldScale, _builtScale) > ScaleTolerance)
        {
            MarkReshaped();
        }

        var body = _solverBody ??= Build();
        if (Transform.Position != _knownPosition || Transform.Rotation != _knownRotation)
        {
            Teleport(body);
        }

        // Tested only after the teleport, which wakes the body.
        if (IsAsleep)
        {
            return false;
        }

        body.EnableCcd = _velocity.Length() >= SweepSpeed;
        body.Damping = (Math.Clamp(Damping * seconds, 0, 1), Math.Clamp(AngularDamping * seconds, 0, 1));
        if (_isDisturbed)
        {
            HandOver(body);
        }

        foreach (var collider in _colliders)
        {
            if (collider.Entry is { Role: ColliderRole.Solid } entry)
            {
                BodySolver.Surround(entry, _velocity * seconds);
            }
        }

        return true;
    }

    internal void FinishStep()
    {
        if (_solverBody is not { } body)
        {
            return;
        }

        if (!body.IsActive)
        {
            _velocity = _angularVelocity = Vector3.Zero;
            return;
        }

        Quaternion rotation = body.Orientation;
        // The solver places the center of mass, not the object. With an offset of (0, 1, 0), a
        // quarter turn around z makes it (-1, 0, 0), so a center at (5, 2, 0) puts the object at
        // (6, 2, 0).
        var position = (Vector3)body.Position - Vector3.Transform(_centerOfMass, rotation);
        foreach (var collider in _colliders)
        {
            collider.Entry?.Travelled += Vector3.Distance(position, _knownPosition);
        }

        Transform.Place(position, rotation);
        // Reads the pose back from the transform after writing it, so that rounding there is not
        // taken for a teleport in the next step.
        RememberPose();
        _velocity = body.Velocity;
        _angularVelocity = body.AngularVelocity;
    }

    private SolverBody Build()
    {
        var solids = _colliders
            .Select(collider => collider.Entry!)
            .Where(entry => entry.Role == ColliderRole.Solid)
            .ToList();
        var rotation = Transform.Rotation;
        // A plain mean that ignores size: centers at x 0 and 4 give 2, however large either
        // collider is.
        var center =
            solids.Count == 0
                ? Transform.Position
                : solids.Aggregate(Vector3.Zero, (sum, entry) => sum + entry.Volume.Center) / solids.Count;

        _centerOfMass = Vector3.Transform(center - Transform.Position, Quaternion.Conjugate(rotation));
        _builtScale = Transform.WorldScale;

        var body = BodySolver.CreateFree(solids.FirstOrDefault());
        Teleport(body);
        foreach (var entry in solids)
        {
            body.AddShape(SolverShape.Of(entry, center, rotation), MassInertiaUpdateMode.Preserve);
        }

        // Comes after all shapes are added, since the inertia is worked out from them.
        body.SetMassInertia(Mass);
        return body;
    }

    private void Teleport(SolverBody body)
    {
        RememberPose();
        body.Position = _knownPosition + Vector3.Transform(_centerOfMass, _knownRotation);
        body.Orientation = _knownRotation;
        Wake();
    }

    private void HandOver(SolverBody body)
    {
        body.AffectedByGravity = HasGravity;
        body.AllowedMotion = MotionAxes.All & ~(MotionAxes)Locks;
        body.Velocity = _velocity;
        body.AngularVelocity = _angularVelocity;
        body.Force = _force;
        body.Torque = _torque;
        body.SetActivationState(true);

        // Cleared so that a push lasts for one step only.
        _force = _torque = Vector3.Zero;
        _isDisturbed = false;
    }

    private void RememberPose()
    {
        _knownPosition = Transform.Position;
        _knownRotation = Transform.Rotation;
    }
}
