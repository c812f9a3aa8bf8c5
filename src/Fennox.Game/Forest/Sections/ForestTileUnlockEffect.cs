/*
 * Follows one upgrade line, looked up by id at the wake, where an unknown id throws. A purchase on
 * that line resets the tractor's heading and queues a camera shot of it.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Forest;

/// <summary>Turns the tractor and the camera towards each newly opened section after the first.</summary>
public sealed class ForestTileUnlockEffect : Component
{
    [Authored]
    internal BoolAsset _inBaseAsset = null!;

    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup _upgrade = null!;

    /// <summary>Its target is set to the tractor.</summary>
    [Authored]
    internal AttentionCameraSettings _attentionSettings = new();

    private BaseStatUpgradeData _upgradeData = null!;

    protected override void OnWake()
    {
        _upgradeData =
            _upgrade.GetUpgradeById(_upgradeId)
            ?? throw new InvalidOperationException($"No upgrade line has the id \"{_upgradeId}\".");
        _upgradeData.OnUpgrade += AnimateChoppables;
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= AnimateChoppables;

    private void AnimateChoppables()
    {
        // Level 2 is the first to pass. A purchase made while the base flag is set is dropped, not
        // kept for later.
        if (_upgradeData.CurrentUpgradeIndex <= 1 || _inBaseAsset.Value)
        {
            return;
        }

        var tractor = ForestManager.Tractor.Transform;
        // Sets the yaw alone to zero, the same heading for every section; the other two angles
        // stay.
        tractor.Euler = tractor.Euler.WithY(0f);

        _attentionSettings.TargetTransform = tractor;
        AttentionCamera.EnqueueAttentionTarget(_attentionSettings);
    }
}
