/*
 * Ties a pooled object to one resource: InitializeWithKey stores the key and builds the model
 * under this transform, Spawn resets the object for another trip, and the taker then sets its
 * value and, if needed, its position.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>A pooled object that carries an amount of a resource through the world.</summary>
public abstract class GenericResourceObject<TResource> : AnimatedPooledObject<TResource>
    where TResource : Resource
{
    [Authored]
    internal Collider _collider = null!;

    public TResource Resource { get; private set; } = null!;
    public virtual int Value { get; set; }

    public bool IsPickupable
    {
        get => _collider.Enabled;
        set => _collider.Enabled = value;
    }

    public override void InitializeWithKey(TResource key)
    {
        Resource = key;
        IsPickupable = false;
        key.Template?.Copy(Transform);
    }

    public override void Spawn()
    {
        base.Spawn();
        // It starts out unpickable after each spawn, so other code must set IsPickupable once it
        // may be collected.
        IsPickupable = false;
        // Detached first, so that the scale set next is not multiplied by a parent's.
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.One;
        Transform.Rotation = Quaternion.Identity;
    }

    public void SetPositionAndValue(Vector3 position, int value)
    {
        Transform.Position = position;
        Value = value;
    }
}
