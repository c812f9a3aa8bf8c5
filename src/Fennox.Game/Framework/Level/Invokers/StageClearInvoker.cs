/*
 * Subscribes to one unlockable by its id on waking, and lets go at the first unlock or on
 * destruction, whichever comes first.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Raises a channel, once, when the unlockable that ends a level's goals is unlocked.</summary>
public sealed class StageClearInvoker : Component
{
    [Authored]
    internal string _unlockableToListen = null!;

    [Authored]
    internal GameEvent _stageClearEventSO = null!;

    public void RaiseStageClearEvent()
    {
        // Detached before raising, so that an unlock set off by a listener cannot raise the
        // channel again.
        StopListening();
        _stageClearEventSO.Raise();
    }

    protected override void OnWake() =>
        UnlockableManager.SubscribeToUnlockEvent(_unlockableToListen, RaiseStageClearEvent);

    protected override void OnDestroy() => StopListening();

    private void StopListening() =>
        UnlockableManager.UnsubscribeToUnlockEvent(_unlockableToListen, RaiseStageClearEvent);
}
