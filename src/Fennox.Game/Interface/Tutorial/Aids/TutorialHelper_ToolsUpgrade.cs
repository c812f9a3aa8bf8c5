using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Lets a step leave only one of the upgrade rows below it usable.</summary>
public sealed class TutorialHelper_ToolsUpgrade : Component
{
    private List<UI_StatUpgradeItem> Rows => GetAllInChildren<UI_StatUpgradeItem>(includeInactive: true);

    public void ToggleTutorialButtons(int index)
    {
        foreach (var (i, row) in Rows.Index())
        {
            row._upgradeButton.Interactable = i == index;
        }
    }

    public void ResetButtons() => Rows.ForEach(row => row._upgradeButton.Interactable = true);
}
