using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>Labels an assistant's upgrade card with the name of its upgrade line.</summary>
public sealed class AssistantUpgradeButton : Component
{
    [Authored]
    internal UI_StatUpgradeItem _upgradeItem = null!;

    [Authored]
    internal Label _upgradeLabel = null!;

    protected override void OnEnable()
    {
        if (_upgradeItem.UpgradeAgent is { UpgradeLabel: { Length: > 0 } label })
        {
            _upgradeLabel.Text = label;
        }
    }
}
