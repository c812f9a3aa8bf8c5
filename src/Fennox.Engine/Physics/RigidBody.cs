using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Physics;

/// <summary>Makes its object, with the colliders on and below it, fall, tumble and come to rest.</summary>
/// <remarks>Writing to the transform teleports the body.</remarks>
[RunOrder(PhysicsWorld.RunOrder)]
public sealed partial class RigidBody : Component
{
    private readonly List<Collider> _colliders = [];
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _torque;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            MarkReshaped();
        }
    } = 1f;

    /// <summary>A kinematic body goes only where its transform is put; it still pushes others and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            MarkReshaped();
            MarkCollidersStale();
        }
    }

    public bool HasGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Damping { get; set; }

    /// <summary>The share of its spin that the body loses in a second; it is what stops a round log from rolling on.</summary>
    public float AngularDamping { get; set; } = 2f;

    public BodyLocks Locks
    {
        get;
        set => Disturb(ref field, value);
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => Disturb(ref _velocity, value);
    }

    /// <summary>The spin, in radians a second around each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Disturb(ref _angularVelocity, value);
    }

    public bool IsAsleep => !_isDisturbed && _solverBody is not { IsActive: true };

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => Disturb(ref _force, _force + force);

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(Vector3 torque) => Disturb(ref _torque, _torque + torque);

    /// <summary>Changes the spin once, by an amount that does not depend on the length of a step.</summary>
    public void AddAngularImpulse(Vector3 impulse) => AddTorque(impulse / Clock.FixedDeltaTime);

    public void Wake() => _isDisturbed = true;

    internal void Attach(Collider collider)
    {
        collider.Body?.Detach(collider);
        collider.Body = this;
        _colliders.Add(collider);
        MarkReshaped();
        MarkStale(collider);
    }

    internal void Detach(Collider collider)
    {
        collider.Body = null;
        _colliders.Remove(collider);
        MarkReshaped();
        MarkStale(collider);
    }

    protected override void OnEnable()
    {
        BodySolver.Add(this);
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
        {
            if (
                collider.Entry is not null
                && collider.SceneObject.GetInParent<RigidBody>()?.SceneObject == SceneObject
            )
            {
                Attach(collider);
            }
        }
    }

    protected override void OnDisable()
    {
        BodySolver.Remove(this);
        while (_colliders is [.., var collider])
        {
            Detach(collider);
        }

        MarkReshaped();
        _velocity = _angularVelocity = _force = _torque = Vector3.Zero;
    }

    private static void MarkStale(Collider collider)
    {
        if (collider.Entry is { } entry)
        {
            ColliderIndex.MarkStale(entry);
        }
    }

    private void MarkCollidersStale()
    {
        foreach (var collider in _colliders)
        {
            MarkStale(collider);
        }
    }

    private void Disturb<T>(ref T setting, T value)
    {
        setting = value;
        Wake();
    }
}
