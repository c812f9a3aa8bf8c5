/*
 * Advances a quest by one call for each StatUpgraded event that matches both chosen values, from
 * Setup until Unsetup.
 */
using Fennox.Framework;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Counts the purchases of one upgrade line.</summary>
public sealed class QuestRuntimeData_Upgrade : QuestRuntimeDataBase
{
    /// <summary>
    /// Despite its name, this holds the subsystem that is compared with the event's group;
    /// GeneralStatType holds the stat.
    /// </summary>
    public SubsystemType GeneralUpgradeType { get; init; }
    public GeneralUpgradeType GeneralStatType { get; init; }

    public override void Setup() => GlobalEvents.BaseEvents.StatUpgraded += OnStatUpgraded;

    public override void Unsetup() => GlobalEvents.BaseEvents.StatUpgraded -= OnStatUpgraded;

    private void OnStatUpgraded(SubsystemType group, GeneralUpgradeType stat)
    {
        if (group == GeneralUpgradeType && stat == GeneralStatType)
        {
            AdvanceProgress();
        }
    }
}
