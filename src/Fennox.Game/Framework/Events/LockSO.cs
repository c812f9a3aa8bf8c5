using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A lock that many can hold at once, and that is free only when every hold has been undone.</summary>
public sealed class LockSO : DataAsset
{
    private readonly List<object> _lockers = [];

    /// <summary>Raised when the lock becomes held or free. The news that it is free may be repeated.</summary>
    public event Action? LockStateChanged;

    public IReadOnlyList<object> Lockers => _lockers;

    public bool IsLocked => _lockers.Count > 0;

    public void Lock(object locker)
    {
        _lockers.Add(locker);
        if (_lockers.Count == 1)
        {
            LockStateChanged?.Invoke();
        }
    }

    public void Unlock(object locker)
    {
        _lockers.Remove(locker);
        if (!IsLocked)
        {
            LockStateChanged?.Invoke();
        }
    }

    public void ClearLock()
    {
        if (!IsLocked)
        {
            return;
        }

        _lockers.Clear();
        LockStateChanged?.Invoke();
    }

    public void LockFromEvent(object locker) => Lock(locker);

    public void UnlockFromEvent(object locker) => Unlock(locker);
}
