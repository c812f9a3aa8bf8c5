/*
 * Unlocks the object under _unlockableId, on load if the collector is already full, and otherwise
 * when it completes.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Unlocks something once the collector on the same object is full.</summary>
public sealed class ResourceCollectorObjectUnlocker : Component, ILoadable
{
    [Authored]
    internal string _unlockableId = "";

    public int LoadOrder => ILoadable.COLLECTOR_OBJECT_UNLOCKER;

    public void Load()
    {
        var collector = Require<IValueCollector>();
        // A completion reported in an earlier session is not raised again, so a full collector is
        // caught here.
        if (collector.IsCollected && !UnlockableManager.IsObjectUnlocked(_unlockableId))
        {
            UnlockObject();
        }

        collector.OnCollectCompleted += UnlockObject;
    }

    public void UnlockObject() => UnlockableManager.UnlockObject(_unlockableId);
}
