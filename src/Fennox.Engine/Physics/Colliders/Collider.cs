using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Physics;

/// <summary>A shape on a scene object that queries find, and that either stops things or reports them.</summary>
/// <remarks>
/// Triggers ignore scenery: of two overlapping colliders, one must have a body, belong to a character,
/// or have moved since it was placed.
/// </remarks>
[RunOrder(PhysicsWorld.RunOrder)]
public abstract class Collider : Component, ITransformListener
{
    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The axis-aligned box around the shape in the world, also while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = Measure();
            return new Bounds(volume.Center, volume.Reach * 2);
        }
    }

    /// <summary>The body that this collider is a part of.</summary>
    public RigidBody? Body { get; internal set; }

    internal virtual ColliderRole Role => IsTrigger ? ColliderRole.Trigger : ColliderRole.Solid;

    /// <summary>The collider as the physics world knows it; none while it is off.</summary>
    internal ColliderEntry? Entry { get; private set; }

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Transform.WorldScale);

    /// <summary>The point of the shape that is nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    void ITransformListener.OnTransformChanged() => MarkChanged();

    internal abstract Volume Measure();

    protected override void OnEnable()
    {
        Entry = new ColliderEntry(this);
        Transform.AddListener(this);
        MarkChanged();

        if (SceneObject.GetInParent<RigidBody>() is { IsActiveAndEnabled: true } body)
        {
            body.Attach(this);
        }
    }

    protected override void OnDisable()
    {
        Transform.RemoveListener(this);
        Body?.Detach(this);

        if (Entry is not null)
        {
            ColliderIndex.Remove(Entry);
            Entry = null;
        }
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Body?.MarkReshaped();
        MarkChanged();
    }

    private void MarkChanged()
    {
        if (Entry is not null)
        {
            ColliderIndex.MarkStale(Entry);
        }
    }
}
