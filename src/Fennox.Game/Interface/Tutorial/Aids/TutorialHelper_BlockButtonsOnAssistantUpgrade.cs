/*
 * Sets the rows' buttons on enabling and whenever CheckUnlock is called; it doesn't watch the
 * unlock level itself, so a change needs another call.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Locks all upgrade rows below it but the first, until the assistant has been hired.</summary>
public sealed class TutorialHelper_BlockButtonsOnAssistantUpgrade : Component
{
    private const int HiredLevel = 2;

    [Authored]
    internal IntStatAsset _assistantUnlock = null!;

    public void CheckUnlock()
    {
        var rows = GetAllInChildren<UI_StatUpgradeItem>(includeInactive: true);

        if (_assistantUnlock.Value < HiredLevel)
        {
            foreach (var row in rows.Skip(1))
            {
                row._upgradeButton.Interactable = false;
            }

            return;
        }

        foreach (var row in rows)
        {
            // A row without an agent, at its top level or too dear is left as it is, not locked.
            if (row.UpgradeAgent is { IsMaxLevel: false, CanAffordUpgrade: true })
            {
                row._upgradeButton.Interactable = true;
            }
        }
    }

    protected override void OnEnable() => CheckUnlock();
}
