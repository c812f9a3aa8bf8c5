namespace Fennox.Framework;

/// <summary>A pooled object made for one key of a keyed pool, such as the resource that it stands for.</summary>
public abstract class PooledObject<TKey> : PooledObject
{
    public abstract void InitializeWithKey(TKey key);

    public virtual void Create(TKey key)
    {
        InitializeWithKey(key);
        Create();
    }
}
