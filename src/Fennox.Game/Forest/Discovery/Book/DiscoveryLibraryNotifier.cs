/*
 * Switches a marker object from the manager's answer, once at the start and again on every
 * claimable change.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Marks the discovery book's button while a reward waits in it.</summary>
public sealed class DiscoveryLibraryNotifier : Component
{
    [Authored]
    internal SceneObject _notifierObject = null!;

    protected override void OnStart()
    {
        DiscoveryManager.Instance.ItemClaimableChanged += OnClaimableChanged;
        ShowIfAnyClaimable();
    }

    protected override void OnDestroy() =>
        DiscoveryManager.Instance.ItemClaimableChanged -= OnClaimableChanged;

    /// <summary>
    /// The flag tells of one item only, and another may still be claimable, so the manager is asked
    /// about them all.
    /// </summary>
    private void OnClaimableChanged(bool isClaimable) => ShowIfAnyClaimable();

    private void ShowIfAnyClaimable() =>
        _notifierObject.SetActive(DiscoveryManager.Instance.IsAtLeastOneClaimable());
}
