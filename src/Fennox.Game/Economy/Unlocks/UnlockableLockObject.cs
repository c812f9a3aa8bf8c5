using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>A padlock that appears with its own unlockable and goes when the one it guards unlocks.</summary>
public sealed class UnlockableLockObject : UnlockableObject
{
    /// <summary>Must unlock later than the padlock's own id, or the padlock stays for good.</summary>
    [Authored]
    internal string _lockedUnlockableId = "";

    public override void Load()
    {
        if (UnlockableManager.IsObjectUnlocked(_lockedUnlockableId))
        {
            RemoveLock();
            return;
        }

        UnlockableManager.SubscribeToUnlockEvent(_lockedUnlockableId, RemoveLock);
        base.Load();
    }

    public void RemoveLock() => HandleObjectActivation(false);
}
