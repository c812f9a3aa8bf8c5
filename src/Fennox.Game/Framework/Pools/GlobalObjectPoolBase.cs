/*
 * Holds what keyed and unkeyed pools share: the template, the sizes and the callbacks. Waking runs
 * the singleton's own step and then OnInitialize, where a subclass calls BuildPool with its way of
 * making objects. Taking an object then leads to Spawn, and giving it back to Despawn.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.ObjectPool;

/// <summary>A scene's one supply of pooled copies of a template.</summary>
[RunOrder(ExecutionOrder.ObjectPools)]
public abstract class GlobalObjectPoolBase<TPooledObject, TGlobalObjectPool> : Singleton<TGlobalObjectPool>
    where TPooledObject : PooledObject
    where TGlobalObjectPool : GlobalObjectPoolBase<TPooledObject, TGlobalObjectPool>
{
    [Authored]
    internal Template<TPooledObject> _pooledObject = null!;

    /// <summary>Only reserves room: no object is made in advance.</summary>
    [Authored]
    internal int _startSize = 20;

    [Authored]
    internal int _maxSize = 1000;

    public Template<TPooledObject> PooledObject
    {
        get => _pooledObject;
        // Copies are made from whatever template is set at that moment, so a change affects only
        // objects made later.
        set => _pooledObject = value;
    }

    protected override void OnWake()
    {
        base.OnWake();
        OnInitialize();
    }

    protected abstract void OnInitialize();

    protected virtual void GetAction(PooledObject pooledObject) => pooledObject.Spawn();

    protected virtual void ReleaseAction(PooledObject pooledObject) => pooledObject.Despawn();

    protected virtual void DestroyAction(PooledObject pooledObject)
    {
        // The object's own hook comes first, while its scene object has not yet been told to go.
        pooledObject.Destroy();
        pooledObject.SceneObject.Destroy();
    }

    protected ObjectPool<PooledObject> BuildPool(Func<PooledObject> create) =>
        new(create, GetAction, ReleaseAction, DestroyAction, _startSize, _maxSize);
}
