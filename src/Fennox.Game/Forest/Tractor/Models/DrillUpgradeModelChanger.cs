using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Forest;

/// <summary>Shows the drill that the player has bought.</summary>
public sealed class DrillUpgradeModelChanger : Component, ISubSystemReceiver
{
    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup? _drillUpgrade;

    /// <summary>A row for every upgrade index: at an index without one, no drill shows.</summary>
    [Authored]
    internal DrillUpgradeModels[] _upgradeModels = [];

    private BaseStatUpgradeData _upgradeData = null!;

    public void ReceiveSystem(ISubSystem?[] subSystems) => _drillUpgrade = subSystems[0] as StatUpgradeGroup;

    public void UpdateVisual()
    {
        foreach (var (position, row) in _upgradeModels.Index())
        {
            row.DrillModel?.SetActive(false);
            if (row.UpgradeIndex == position)
            {
                row.DrillMaterial.Tint = row.DrillColor;
            }
        }

        // Shown last, because rows may share a model.
        var bought = Array.Find(_upgradeModels, row => row.UpgradeIndex == _upgradeData.CurrentUpgradeIndex);
        bought?.DrillModel?.SetActive(true);
    }

    protected override void OnWake()
    {
        _upgradeData = _drillUpgrade.RequireLine(_upgradeId);
        _upgradeData.OnUpgrade += UpdateVisual;
        UpdateVisual();
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= UpdateVisual;

    /// <summary>How the drill looks at one upgrade index.</summary>
    public sealed record DrillUpgradeModels(
        int UpgradeIndex,
        SceneObject? DrillModel,
        Color DrillColor,
        Material DrillMaterial
    );
}
