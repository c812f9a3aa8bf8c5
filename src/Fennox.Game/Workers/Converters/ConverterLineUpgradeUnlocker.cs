/*
 * Switches upgrade rows between blocked and buyable according to which discoverables have been
 * found. OnStart subscribes to each discoverable and runs one check, and each later discovery
 * repeats the check over the rows until OnDestroy unsubscribes. Rows and discoverables are matched
 * by position, so the order of the children under the parent matters.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Keeps each line's upgrade row blocked until its kind of log has been discovered.</summary>
public sealed class ConverterLineUpgradeUnlocker : Component
{
    /// <summary>One for each row but the last, which is never blocked.</summary>
    [Authored]
    internal ChoppableResourceDataSO[] _discoverablesToUnlockUpgrades = [];

    [Authored]
    internal SceneObject? _upgradeTabsParent;

    protected override void OnStart()
    {
        foreach (var discoverable in _discoverablesToUnlockUpgrades)
        {
            discoverable.ItemDiscovered += OnDiscovered;
        }

        CheckForUpgrade();
    }

    protected override void OnDestroy()
    {
        foreach (var discoverable in _discoverablesToUnlockUpgrades)
        {
            discoverable.ItemDiscovered -= OnDiscovered;
        }
    }

    /// <summary>
    /// Swaps the cost and its icon for the blocked icon and text; the parts reached with a null
    /// check are optional, and a row may lack them.
    /// </summary>
    private static void SetBlocked(UI_StatUpgradeItem row, bool isBlocked)
    {
        row.BlockedIconImage?.SceneObject.SetActive(isBlocked);
        row.BlockedButtonText?.SceneObject.SetActive(isBlocked);
        row.ResourceCostText.SceneObject.SetActive(!isBlocked);
        row.ResourceIconImage.SceneObject.SetActive(!isBlocked);
        row.RvButton?.Enabled = !isBlocked;
    }

    private void OnDiscovered(ChoppableResourceDataSO.ChoppableStateIconUnlock entry) => CheckForUpgrade();

    private void CheckForUpgrade()
    {
        if (_upgradeTabsParent is null)
        {
            return;
        }

        var rows = _upgradeTabsParent.Transform.Children;
        // Row i reads discoverable i and the last row is skipped, so four rows need at least three
        // discoverables, or the index runs past the array.
        for (var i = 0; i < rows.Length - 1; i++)
        {
            var isDiscovered = _discoverablesToUnlockUpgrades[i].Data[0].Discovered;
            SetBlocked(rows[i].SceneObject.Require<UI_StatUpgradeItem>(), !isDiscovered);
        }
    }
}
