/*
 * Follows one upgrade line and shows the row of models that its current index has reached. OnWake
 * finds the line and subscribes, OnStart shows the state the level opens with, and each later
 * upgrade comes through UpdateVisual. New models bought during play also close the menu and send
 * the camera to the tractor, while an index past the last row only tints the final models.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Forest;

/// <summary>Grows the tractor and its saw with the saw's upgrades, and shows the player each new model.</summary>
public sealed class SawUpgradeModelChanger : Component, ISubSystemReceiver
{
    private const int FirstUpgrade = 1;

    [Authored]
    internal string _upgradeId = "";

    [Authored]
    internal StatUpgradeGroup? _sawUpgrade;

    [Authored]
    internal Transform _logPile = null!;

    /// <summary>In rising order, at odd upgrade indices; the first holds the starting models.</summary>
    [Authored]
    internal SawUpgradeModels[] _upgradeModels = [];

    [Authored]
    internal Material _truckMaterial = null!;

    [Authored]
    internal Material _sawMaterial = null!;

    [Authored]
    internal AttentionCameraSettings attentionSettings = null!;

    [Authored]
    internal OpenCloseEventSO CloseMenuOnUpgrade = null!;

    private BaseStatUpgradeData _upgradeData = null!;
    /// <summary>
    /// True until OnStart has finished, so that the opening state is shown for even indices too,
    /// and without the camera.
    /// </summary>
    private bool justOpened = true;

    public StatUpgradeGroup? SawUpgrade
    {
        get => _sawUpgrade;
        set => _sawUpgrade = value;
    }

    /// <summary>
    /// The group must be in place before OnWake, because RequireLine throws on a missing one. A
    /// first subsystem of another type leaves it null.
    /// </summary>
    public void ReceiveSystem(ISubSystem?[] subSystems) => _sawUpgrade = subSystems[0] as StatUpgradeGroup;

    public void UpdateVisual()
    {
        var index = _upgradeData.CurrentUpgradeIndex;
        // With rows at 1, 3 and 5, index 5 still shows its row in the branches below, and index 6
        // is the first to come here.
        if (index > _upgradeModels[^1].UpgradeIndex)
        {
            ShowFinalModels();
        }
        else if (justOpened)
        {
            // A level may open between two rows: with rows at 1, 3 and 5, index 4 shows row 3.
            ShowModelsBoughtBy(index);
        }
        else if (int.IsOddInteger(index))
        {
            // During play an even index needs no change, since the rows sit at odd ones and the
            // row below is already showing.
            ShowModelsBoughtBy(index);
            if (index != FirstUpgrade)
            {
                GiveCameraAttention();
            }
        }
    }

    /// <summary>Closes the upgrade menu for a look at the tractor, and opens it again afterwards.</summary>
    public void GiveCameraAttention()
    {
        CloseMenuOnUpgrade.RaiseOnClose();
        AttentionCamera.EnqueueAttentionTarget(attentionSettings, null);
        Tweens.After(attentionSettings.AttentionTime, ShowUpgradeMenu, target: this);
    }

    public void ShowUpgradeMenu() => CloseMenuOnUpgrade.RaiseOnOpen();

    protected override void OnWake()
    {
        _upgradeData = _sawUpgrade.RequireLine(_upgradeId);
        _upgradeData.OnUpgrade += UpdateVisual;
    }

    protected override void OnStart()
    {
        UpdateVisual();
        // ShowFinalModels does not move the log pile, so its place is taken here from the first
        // row whose saw is showing.
        if (Array.Find(_upgradeModels, row => row.SawModel is { IsActiveSelf: true }) is { } shown)
        {
            _logPile.LocalPosition = shown.LogPilePosition;
        }

        justOpened = false;
    }

    protected override void OnDestroy() => _upgradeData?.OnUpgrade -= UpdateVisual;

    private void ShowModelsBoughtBy(int index)
    {
        // MaxBy gives null when every row lies above the index, and the models then stay as they
        // are.
        if (
            _upgradeModels.Where(row => row.UpgradeIndex <= index).MaxBy(row => row.UpgradeIndex)
            is not { } bought
        )
        {
            return;
        }

        // Hidden first, because rows may share a model.
        Array.ForEach(_upgradeModels, row => row.SetShown(false));
        bought.SetShown(true);
        _logPile.LocalPosition = bought.LogPilePosition;
    }

    private void ShowFinalModels()
    {
        var last = _upgradeModels[^1];

        _upgradeModels[0].SetShown(false);
        last.SetShown(true);
        _truckMaterial.Tint = last.TruckColor;
        _sawMaterial.Tint = last.SawColor;
    }

    /// <summary>How the tractor looks from one upgrade on. The colours count only in the last row.</summary>
    public sealed record SawUpgradeModels(
        int UpgradeIndex,
        SceneObject? SawModel,
        SceneObject? TruckModel,
        Vector3 LogPilePosition
    )
    {
        public Color TruckColor { get; init; } = Color.White;
        public Color SawColor { get; init; } = Color.White;

        internal void SetShown(bool isShown)
        {
            SawModel?.SetActive(isShown);
            TruckModel?.SetActive(isShown);
        }
    }
}
