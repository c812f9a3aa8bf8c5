/*
 * Switches its own object off on waking unless the first entry of the asset is already discovered,
 * then waits for the asset's event to switch it on again.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Hides its object until a kind of tree has been discovered.</summary>
public sealed class DiscoveryButtonActivator : Component
{
    [Authored]
    internal ChoppableResourceDataSO _discoverablesToUnlockUpgrades = null!;

    protected override void OnWake()
    {
        // An empty list does not match this pattern either, so the object is then hidden too.
        if (_discoverablesToUnlockUpgrades.Data is [{ Discovered: true }, ..])
        {
            return;
        }

        _discoverablesToUnlockUpgrades.ItemDiscovered += Show;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => _discoverablesToUnlockUpgrades.ItemDiscovered -= Show;

    private void Show(ChoppableResourceDataSO.ChoppableStateIconUnlock entry)
    {
        _discoverablesToUnlockUpgrades.ItemDiscovered -= Show;
        SceneObject.SetActive(true);
    }
}
