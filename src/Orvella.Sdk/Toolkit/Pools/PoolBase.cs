using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;

namespace Orvella.Toolkit;

/// <summary>Lends out up to <see cref="Capacity"/> reusable objects; the last one returned goes out first.</summary>
public abstract partial class PoolBase<T> : IPoolBase
    where T : class
{
    public const int Limit = 2147483591;

    private const int SmallestStorage = 4;

    private readonly HashSet<T> actives = [];
    private readonly List<T> inactives = [];
    private readonly Func<T, T?> generator;
    private readonly Action<T> terminator;

    /// <summary>Starts full, with <paramref name="capacity"/> objects waiting.</summary>
    protected PoolBase(T origin, Func<T, T?> generator, Action<T> terminator, int capacity)
    {
        Origin = origin;
        this.generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");

        Resize(capacity);
        Prepare(capacity);
    }

    public T Origin { get; }

    /// <summary>The most objects that the pool holds, lent and waiting together.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;

    public int ActiveCount => actives.Count;

    public int InactiveCount => inactives.Count;

    public int AvailableCount => Capacity - ActiveCount;

    public int EmptyCount => Capacity - Count;

    /// <summary>Gives none if the pool is full and may not grow, or if making an object fails.</summary>
    public T? Get(bool increaseCapacity = true)
    {
        if ((TakeLastWaiting() ?? GenerateIfRoom(increaseCapacity)) is not { } item)
        {
            return null;
        }

        actives.Add(item);
        RaiseGet(item);
        return item;
    }

    public void Return(T? item)
    {
        if (!IsTrueNull(item) && actives.Remove(item))
        {
            RaiseReturn(item);
            inactives.Add(item);
        }
    }

    public void Terminate(T? item)
    {
        if (IsTrueNull(item))
        {
            return;
        }

        if (actives.Remove(item))
        {
            RaiseReturn(item);
            Destroy(item);
        }
        else if (inactives.Remove(item))
        {
            Destroy(item);
        }
    }

    public void ReturnAll() => Array.ForEach(CloneActives(), Return);

    /// <summary>Destroys every object, lent or waiting, and keeps the capacity.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        Array.ForEach(CloneActives(), Terminate);
        DestroyLastWaiting(InactiveCount);
        if (trimExcess)
        {
            TrimExcess();
        }
    }

    /// <summary>Destroys the waiting objects that no longer fit. A capacity too small for those lent is refused.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
        {
            Log.Info($"Resize : capacity greater than Limit({capacity}/{Limit})");
            return;
        }

        if (capacity < ActiveCount)
        {
            return;
        }

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (!shrinks)
        {
            return;
        }

        DestroyLastWaiting(Math.Max(Count - capacity, 0));
        if (trimExcess)
        {
            TrimExcess();
        }
    }

    /// <summary>Makes objects ahead of use: all that are asked for, or none if they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = true)
    {
        if (count <= 0 || !TryMakeRoom(count, increaseCapacity))
        {
            return;
        }

        inactives.Capacity = Math.Max(inactives.Capacity, GetOptimalCapacity(InactiveCount + count));
        for (var i = 0; i < count; i++)
        {
            if (TryGenerate(out var item))
            {
                RaiseReturn(item);
                inactives.Add(item);
            }
        }
    }

    public bool Contains(T? item) =>
        !IsTrueNull(item) && (actives.Contains(item) || inactives.Contains(item));

    /// <summary>The object that sorts last is handed out first.</summary>
    public void SortInactives(Comparison<T> comparison) => inactives.Sort(comparison);

    /// <summary>A live view: the pool must not change during a walk.</summary>
    public IEnumerable<T> GetActives() => actives.Select(static item => item);

    /// <inheritdoc cref="GetActives"/>
    public IEnumerable<T> GetInactives() => inactives.AsReadOnly();

    public T[] CloneActives() => [.. actives];

    public T[] CloneInactives() => [.. inactives];

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    protected static int GetOptimalCapacity(int count) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, SmallestStorage)), Limit);

    /// <summary>A destroyed scene object is not null here: the pool still has to account for it.</summary>
    protected static bool IsTrueNull([NotNullWhen(false)] T? obj) => obj is null;

    protected void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    private bool TryMakeRoom(int count, bool increaseCapacity)
    {
        if (increaseCapacity && EmptyCount < count)
        {
            Resize(Capacity + count);
        }

        return EmptyCount >= count;
    }

    private T? GenerateIfRoom(bool increaseCapacity) =>
        TryMakeRoom(1, increaseCapacity) && TryGenerate(out var item) ? item : null;

    private T? TakeLastWaiting()
    {
        if (inactives is not [.., var last])
        {
            return null;
        }

        inactives.RemoveAt(InactiveCount - 1);
        return last;
    }

    private void DestroyLastWaiting(int count)
    {
        var doomed = inactives[^count..];
        inactives.RemoveRange(InactiveCount - count, count);
        doomed.ForEach(Destroy);
    }
}
