using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Economy;

/// <summary>After a purchase, points the camera at what was improved and then opens the menu again.</summary>
public sealed class UpgradeMenuToggleOnUpgrade : Component
{
    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    /// <summary>The menu's channel, whose open event is raised after the shot.</summary>
    [Authored]
    internal OpenCloseEventSO CloseMenuOnUpgrade = null!;

    /// <summary>One shot for each index of the line; index 0 is never bought.</summary>
    [Authored]
    internal AttentionCameraSettings[] attentionSettings = [];

    private BaseStatUpgradeData? _upgradeData;
    private AttentionCameraSettings? _currentCamera;

    public void ShowUpgradeMenu() => CloseMenuOnUpgrade.RaiseOnOpen();

    public void GiveCameraAttention()
    {
        if (_upgradeData?.CurrentUpgradeIndex is { } index && index < attentionSettings.Length)
        {
            _currentCamera = attentionSettings[index];
            AttentionCamera.EnqueueAttentionTarget(_currentCamera, null);
        }

        if (_currentCamera is null)
        {
            ShowUpgradeMenu();
            return;
        }

        this.InvokeDelayed(ShowUpgradeMenu, _currentCamera.AttentionTime);
    }

    protected override void OnStart()
    {
        _upgradeData = _upgrade.RequireUpgrade(_upgradeId);
        _upgradeData.OnUpgrade += GiveCameraAttention;
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= GiveCameraAttention;
}
