using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Economy;

/// <summary>Lets a row's button read "UNLOCK" before the first purchase and "UPGRADE" afterwards.</summary>
public sealed class FreeUpgradeeTextModifier : Component
{
    [Authored]
    internal Label _textToModify = null!;

    [Authored]
    internal UI_StatUpgradeItem _upgradeItem = null!;

    public void ToggleText()
    {
        if (_upgradeItem is { IsBound: true })
        {
            _textToModify.Text = _upgradeItem.UpgradeAgent.CurrentUpgradeLevel == 1 ? "UNLOCK" : "UPGRADE";
        }
    }

    protected override void OnEnable() => ToggleText();

    protected override void OnStart()
    {
        _upgradeItem.UpgradeAgent.Upgraded += ToggleText;

        // A row made in an open menu is enabled before it is bound.
        ToggleText();
    }

    protected override void OnDestroy() => _upgradeItem.UpgradeAgent?.Upgraded -= ToggleText;
}
