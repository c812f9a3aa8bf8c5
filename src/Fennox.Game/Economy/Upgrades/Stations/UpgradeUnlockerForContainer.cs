using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Economy;

/// <summary>Unlocks an upgrade group along with the building that hosts it.</summary>
/// <remarks>It hears only unlocks that come after its wake, so it belongs on an object that is always active.</remarks>
public sealed class UpgradeUnlockerForContainer : Component, ISubSystemReceiver
{
    [Authored]
    internal UnlockableObject _unlockableObject = null!;

    [Authored]
    internal StatUpgradeGroup? _statUpgradeGroup;

    public void ReceiveSystem(ISubSystem?[] subSystems) =>
        _statUpgradeGroup = subSystems[0] as StatUpgradeGroup;

    protected override void OnWake()
    {
        if (_statUpgradeGroup is null)
        {
            Log.Error("StatUpgrade is NULL", this);
            return;
        }

        _unlockableObject.OnUnlocked_Runtime.AddListener(_statUpgradeGroup.UnlockUpgradeGroup);
    }
}
