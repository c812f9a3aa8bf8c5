/*
 * Serves objects from a single pool through static calls that go to the singleton instance. The
 * base class triggers OnInitialize on waking, so the pool exists only after that.
 */
using Fennox.Engine.Scenes;
using VelmorGames.ObjectPool;

namespace Fennox.Framework;

/// <summary>The scene's pool of one kind of object.</summary>
public class GlobalObjectPool<TPooledObject>
    : GlobalObjectPoolBase<TPooledObject, GlobalObjectPool<TPooledObject>>
    where TPooledObject : PooledObject
{
    private ObjectPool<PooledObject> _objectPool = null!;

    public static GlobalObjectPool<TPooledObject> GetPool() => _instance;

    public static TPooledObject Get() => _instance.GetObject();

    public TPooledObject GetObject() => (TPooledObject)_objectPool.Get();

    protected override void OnInitialize() => _objectPool = BuildPool(CreateAction);

    protected virtual PooledObject CreateAction()
    {
        var copy = _pooledObject.Copy();
        // The pool is set before Create runs, so an override of Create may already rely on it.
        copy.SetPool(_objectPool);
        copy.Create();
        return copy;
    }
}
