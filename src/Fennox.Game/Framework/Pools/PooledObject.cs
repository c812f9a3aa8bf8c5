using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A scene object that is made once, then taken from its pool and given back many times.</summary>
public abstract class PooledObject : Component
{
    private ObjectPool<PooledObject>? _pool;

    /// <summary>Raised after the object has been shown.</summary>
    public event Action? Spawned;

    /// <summary>Raised before the object is hidden.</summary>
    public event Action? Despawned;

    /// <summary>Runs once, right after the pool has made the object.</summary>
    public virtual void Create() { }

    public virtual void Spawn()
    {
        SceneObject.SetActive(true);
        Spawned?.Invoke();
    }

    public virtual void Despawn()
    {
        Despawned?.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>Runs just before a full pool destroys the object.</summary>
    public virtual void Destroy() { }

    public virtual void SetPool(ObjectPool<PooledObject> pool) => _pool = pool;

    /// <summary>Gives the object back. Call it exactly once for each time the object was taken.</summary>
    public virtual void ReturnToPool()
    {
        if (_pool is null)
        {
            throw new InvalidOperationException($"{SceneObject.Name} was not made by a pool.");
        }

        _pool.Release(this);
    }
}
