/*
 * Takes in building and area events through the handlers attached in OnWake, and turns them into
 * camera moves, menu openings, rank progress and NeedsAttention. OnWake loads the rank before it
 * subscribes, so an unlock adds to the saved progress. OpenUpgradeMenu ignores requests while
 * _upgradeIsOpen is set, and only the menu's close event clears that flag.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Progression;

/// <summary>Connects the meta map's buildings and areas with the camera, the upgrade menu and the rank.</summary>
public sealed partial class MetaController : Component
{
    private const float FocusSeconds = 1f;

    [Authored]
    internal OpenCloseEventSO _upgradeMenuOpenCloseEventSO = null!;

    [Authored]
    internal CameraAdditionalFeatures _cameraController = null!;

    [Authored]
    internal MetaUpgradeCanvas _upgradeMenu = null!;

    [Authored]
    internal MetaArea[] _areas = [];

    [Authored]
    internal MetaBuilding[] _buildings = [];

    private bool _upgradeIsOpen;

    /// <summary>Says, whenever an income changes, whether any building has something to claim.</summary>
    public event Action<bool>? NeedsAttention;
    public event Action<MetaBuilding>? UpgradeMenuOpened;

    /// <summary>A negative zoom leaves the field of view as it is.</summary>
    public void Focus(Vector3 target, float zoomAmount) =>
        _cameraController.Focus(target, zoomAmount, FocusSeconds);

    public void OpenUpgradeMenu(MetaBuilding building)
    {
        if (_upgradeIsOpen)
        {
            return;
        }

        _upgradeIsOpen = true;
        // The menu gets its data before the open event, so listeners to that event find it filled
        // in. UpgradeMenuOpened then adds which building it was, which the open event doesn't
        // carry.
        _upgradeMenu.Initialize(building.Data);
        _upgradeMenuOpenCloseEventSO.RaiseOnOpen();
        UpgradeMenuOpened?.Invoke(building);
    }

    protected override void OnWake()
    {
        DownloadRank();
        _upgradeMenuOpenCloseEventSO.OnClose += OnUpgradeMenuClose;

        foreach (var building in _buildings)
        {
            building.RequestedCameraFocus += Focus;
            building.UpgradeMenuRequested += OpenUpgradeMenu;
            building.IncomeUpdated += ReportUnclaimedIncome;
            building.Unlocked += UpdateProgress;
        }

        foreach (var area in _areas)
        {
            area.RequestedCameraFocus += Focus;
        }
    }

    protected override void OnDestroy() => _upgradeMenuOpenCloseEventSO.OnClose -= OnUpgradeMenuClose;

    private void OnUpgradeMenuClose() => _upgradeIsOpen = false;

    /// <summary>
    /// The changed amount is ignored and the buildings are all checked again, because one claimed
    /// down to 0 must not clear the notice while another still holds 5.
    /// </summary>
    private void ReportUnclaimedIncome(int changedIncome) =>
        NeedsAttention?.Invoke(Array.Exists(_buildings, static building => building.CurrentIncome > 0));
}
