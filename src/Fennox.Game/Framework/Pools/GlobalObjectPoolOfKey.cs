using Fennox.Engine.Scenes;
using VelmorGames.ObjectPool;

namespace Fennox.Framework;

/// <summary>The scene's pools of one kind of object, one for each key.</summary>
public class GlobalObjectPool<TKey, TPooledObject>
    : GlobalObjectPoolBase<TKey, TPooledObject, GlobalObjectPool<TKey, TPooledObject>>
    where TKey : DataAsset
    where TPooledObject : PooledObject<TKey>
{
    public static TPooledObject Get(TKey key) => _instance.GetObject(key);
}
