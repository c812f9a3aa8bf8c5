namespace Fennox.Engine.Scenes;

/// <summary>Keeps released objects for reuse, handing out the one released last first.</summary>
/// <remarks>Nothing checks that an object is released only once.</remarks>
public sealed class ObjectPool<T>
    where T : class
{
    private readonly Stack<T> _stored;
    private readonly Func<T> _create;
    private readonly Action<T>? _onGet;
    private readonly Action<T>? _onRelease;
    private readonly Action<T>? _onDestroy;
    private readonly int _maxSize;

    public ObjectPool(
        Func<T> create,
        Action<T>? onGet = null,
        Action<T>? onRelease = null,
        Action<T>? onDestroy = null,
        int defaultCapacity = 10,
        int maxSize = 10_000
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSize, 1);

        _stored = new Stack<T>(defaultCapacity);
        _create = create;
        _onGet = onGet;
        _onRelease = onRelease;
        _onDestroy = onDestroy;
        _maxSize = maxSize;
    }

    /// <summary>How many objects have been taken and not released.</summary>
    public int TakenCount { get; private set; }

    public T Get()
    {
        var item = _stored.TryPop(out var stored) ? stored : _create();
        TakenCount++;
        _onGet?.Invoke(item);
        return item;
    }

    /// <summary>Takes the object back, or destroys it when the pool is full.</summary>
    public void Release(T item)
    {
        _onRelease?.Invoke(item);
        TakenCount--;

        if (_stored.Count < _maxSize)
        {
            _stored.Push(item);
            return;
        }

        _onDestroy?.Invoke(item);
    }
}
