using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls when a lock becomes held or free; it says nothing of the state it finds.</summary>
public sealed class LockEventsListener : Component
{
    [Authored]
    internal LockSO _lock = null!;

    [Authored]
    internal SceneEvent _locked = new();

    [Authored]
    internal SceneEvent _unlocked = new();

    public void OnLockStateChanged() => (_lock.IsLocked ? _locked : _unlocked).Raise();

    protected override void OnEnable() => _lock.LockStateChanged += OnLockStateChanged;

    protected override void OnDisable() => _lock.LockStateChanged -= OnLockStateChanged;
}
