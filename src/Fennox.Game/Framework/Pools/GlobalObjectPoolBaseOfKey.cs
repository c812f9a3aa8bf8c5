/*
 * Keeps a dictionary of pools, one for each key, filled from the authored keys on waking and
 * extended when an unlisted key is asked for. Objects of all pools copy one template, and differ
 * by the key passed to Create.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.ObjectPool;

/// <summary>One pool per key, all of them copying the same template.</summary>
public abstract class GlobalObjectPoolBase<TKey, TPooledObject, TGlobalObjectPool>
    : GlobalObjectPoolBase<TPooledObject, TGlobalObjectPool>
    where TKey : DataAsset
    where TPooledObject : PooledObject<TKey>
    where TGlobalObjectPool : GlobalObjectPoolBase<TKey, TPooledObject, TGlobalObjectPool>
{
    [Authored]
    internal TKey[] _keys = [];

    private readonly Dictionary<TKey, ObjectPool<PooledObject>> _objectsPools = [];

    public TPooledObject GetObject(TKey key) => (TPooledObject)GetPool(key).Get();

    public ObjectPool<PooledObject> GetPool(TKey key)
    {
        if (_objectsPools.TryGetValue(key, out var pool))
        {
            return pool;
        }

        // Logged once for each unlisted key, since the pool made below is found by the next call.
        VelmorLogger.LogWarning(
            $"Object pool named {SceneObject.Name} did not contain key {key.Name} and caused on-demand creation which might affect performance, add keys to object pool in advance from inspector to improve object pool performance",
            this
        );
        return CreateObjectPool(key);
    }

    protected override void OnInitialize()
    {
        foreach (var key in _keys)
        {
            CreateObjectPool(key);
        }
    }

    protected virtual PooledObject CreateAction(TKey key, ObjectPool<PooledObject> pool)
    {
        var copy = _pooledObject.Copy();
        copy.SetPool(pool);
        copy.Create(key);
        return copy;
    }

    private ObjectPool<PooledObject> CreateObjectPool(TKey key)
    {
        // The factory looks its pool up by key because the pool does not exist yet while this
        // lambda is written. That works only if the pool is stored before its first object is
        // made.
        var pool = BuildPool(() => CreateAction(key, _objectsPools[key]));
        _objectsPools[key] = pool;
        return pool;
    }
}
