/*
 * Performs a one-way swap of two sets of objects, either on waking, when the capacity upgrade is
 * already past level 1, or at the first upgrade in the menu's first group. The swap ends its own
 * subscription, so later upgrades do not repeat it.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Workers;

/// <summary>Swaps objects of an assistant's panel once the assistant has been upgraded.</summary>
public sealed class AssistantUpgradeUIObjectToggle : Component
{
    [Authored]
    internal UI_StatUpgradeMenu _upgradeMenu = null!;

    [Authored]
    internal SceneObject[] _objectsToActivate = [];

    [Authored]
    internal SceneObject[] _objectsToDeactivate = [];

    private StatUpgradeGroup UpgradeGroup => _upgradeMenu.UpgradeSystems[0];

    public void ToggleObjects(bool shouldToggle)
    {
        if (!shouldToggle)
        {
            return;
        }

        // Removes the private overload that takes the upgraded data, as that one fits the event.
        UpgradeGroup.StatUpgraded -= ToggleObjects;
        _objectsToActivate.SetAllActive(true);
        _objectsToDeactivate.SetAllActive(false);
    }

    protected override void OnWake()
    {
        // Subscribed before the level check, so that a swap made right there can remove the
        // handler again.
        UpgradeGroup.StatUpgraded += ToggleObjects;

        var capacity = UpgradeGroup.GetUprgadeAgentByGeneralType(GeneralUpgradeType.AssistantCapacity);
        // Level 1 or a missing agent gives false and keeps waiting; level 2 swaps at once.
        ToggleObjects(capacity?.CurrentUpgradeLevel > 1);
    }

    protected override void OnDestroy() => UpgradeGroup.StatUpgraded -= ToggleObjects;

    private void ToggleObjects(BaseStatUpgradeData upgraded) => ToggleObjects(true);
}
