using System.Collections;
using Fennox.Economy;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>An upgrade step that also points at the upgrade's button while its panel is open.</summary>
public sealed class TutorialStep_PlayerUpgrade : TutorialStep_UpgradeStat
{
    [Authored]
    internal Transform? _buttonsParent;

    [Authored]
    internal OnEnabledDisabledEvent? _upgradePanelEvents;

    [Authored]
    internal UI_AttentionPointerSettings _clickUpgradeSettings = new();

    public override UI_AttentionPointerSettings? Hand =>
        _upgradePanelEvents is { SceneObject.IsActive: true } ? _clickUpgradeSettings : base.Hand;

    protected override void StartListening()
    {
        base.StartListening();
        _upgradePanelEvents?.EnableEvent.AddListener(HandlePanelShown);
        _upgradePanelEvents?.DisableEvent.AddListener(DeactivateButtonPointer);

        if (_upgradePanelEvents is { SceneObject.IsActive: true })
        {
            HandlePanelShown();
        }
    }

    protected override void StopListening()
    {
        UI_AttentionPointer.ClearTarget();
        _upgradePanelEvents?.EnableEvent.RemoveListener(HandlePanelShown);
        _upgradePanelEvents?.DisableEvent.RemoveListener(DeactivateButtonPointer);
        base.StopListening();
    }

    private void HandlePanelShown()
    {
        if (!ActivateButtonPointer())
        {
            // A menu that is shown for the first time may not have made its rows yet.
            _upgradePanelEvents?.StartRoutine(RetryAtEndOfFrame());
        }
    }

    private IEnumerator RetryAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (IsActive)
        {
            ActivateButtonPointer();
        }
    }

    private bool ActivateButtonPointer()
    {
        var rows = _buttonsParent?.SceneObject.GetAllInChildren<UI_StatUpgradeItem>(includeInactive: true);
        if (rows?.Find(row => row.UpgradeAgent?.Id == _upgradeId) is not { } item)
        {
            return false;
        }

        _clickUpgradeSettings.TargetTransform = item._upgradeButton.Transform;
        UI_AttentionPointer.SetTarget(_clickUpgradeSettings);
        return true;
    }

    private void DeactivateButtonPointer()
    {
        // The step's own pointer may be the arrow, which would leave the hand over the closed panel.
        UI_AttentionPointer.ClearTarget();
        SetPointer();
    }
}
