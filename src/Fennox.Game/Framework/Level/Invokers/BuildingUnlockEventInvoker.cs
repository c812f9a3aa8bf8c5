using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Raises a channel when a building is unlocked in play, but not when its unlock is loaded.</summary>
public sealed class BuildingUnlockEventInvoker : Component
{
    [Authored]
    internal GameEvent? _event;

    [Authored]
    internal UnlockableObject _unlockableObject = null!;

    public void RaiseEvent() => _event?.Raise();

    protected override void OnWake()
    {
        if (_event is not null)
        {
            _unlockableObject.OnUnlocked_Runtime.AddListener(RaiseEvent);
        }
    }

    protected override void OnDestroy()
    {
        if (_event is not null)
        {
            _unlockableObject.OnUnlocked_Runtime.RemoveListener(RaiseEvent);
        }
    }
}
