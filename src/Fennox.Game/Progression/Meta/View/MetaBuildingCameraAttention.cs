/*
 * Swaps two virtual cameras by priority. MetaController's UpgradeMenuOpened brings in the close-up
 * camera, aimed at the building's AttentionPoint, and the menu's close event brings the meta
 * camera back. Moving in relies on the controller's event because that one carries the building.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Shows a building close up while its upgrade menu is open.</summary>
public sealed class MetaBuildingCameraAttention : Component
{
    private const int LivePriority = 10;

    [Authored]
    internal MetaController _metaController = null!;

    [Authored]
    internal OpenCloseEventSO _upgradeMenuOpenCloseSO = null!;

    [Authored]
    internal VirtualCamera _camera = null!;

    [Authored]
    internal VirtualCamera _metaCamera = null!;

    protected override void OnWake()
    {
        _metaController.UpgradeMenuOpened += MoveIn;
        _upgradeMenuOpenCloseSO.OnClose += MoveOut;
    }

    protected override void OnDestroy()
    {
        _metaController.UpgradeMenuOpened -= MoveIn;
        _upgradeMenuOpenCloseSO.OnClose -= MoveOut;
    }

    private void MoveIn(MetaBuilding building) =>
        Switch(from: _metaCamera, to: _camera, building.AttentionPoint);

    private void MoveOut() => Switch(from: _camera, to: _metaCamera, closeUpTarget: null);

    private void Switch(VirtualCamera from, VirtualCamera to, Transform? closeUpTarget)
    {
        from.Priority = 0;
        to.Priority = LivePriority;
        // The target goes to the close-up camera in both directions: moving out passes null, so
        // that camera no longer follows the building.
        _camera.LookAt = closeUpTarget;
        _camera.Follow = closeUpTarget;
    }
}
