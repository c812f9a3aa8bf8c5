using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>An upgrade quest that also points at the right row while the upgrade menu is open.</summary>
public sealed class Quest_UpgradePlayer : Quest_UpgradeStat
{
    [Authored]
    internal Transform _buttonsParent = null!;

    [Authored]
    internal OnEnabledDisabledEvent _upgradePanelEvents = null!;

    private readonly UI_AttentionPointerSettings _clickUpgradeSettings = new();
    private UI_StatUpgradeItem? _statUpgradeItem;

    public override void Complete()
    {
        UI_AttentionPointer.ClearTarget();
        base.Complete();
    }

    protected internal override void StopListening()
    {
        base.StopListening();
        _upgradePanelEvents.EnableEvent.RemoveListener(PointAtRow);
        _upgradePanelEvents.DisableEvent.RemoveListener(SetPointer);
    }

    protected override void StartListening()
    {
        base.StartListening();

        // Nothing would ever clear the pointers of a quest that is done already.
        if (IsCompleted())
        {
            return;
        }

        _upgradePanelEvents.EnableEvent.AddListener(PointAtRow);
        _upgradePanelEvents.DisableEvent.AddListener(SetPointer);
    }

    private void PointAtRow()
    {
        // Looked up only now, because a menu that was never opened may have no rows yet.
        _statUpgradeItem ??= _buttonsParent
            .SceneObject.GetAllInChildren<UI_StatUpgradeItem>(includeInactive: true)
            .Find(row => row.UpgradeAgent?.Id == _upgradeId);
        if (_statUpgradeItem is null)
        {
            return;
        }

        _clickUpgradeSettings.TargetTransform = _statUpgradeItem._upgradeButton.Transform;
        UI_AttentionPointer.SetTarget(_clickUpgradeSettings);
    }
}
