/*
 * Adds one step for each upgrade event without looking at the building, so upgrades of different
 * buildings count towards the same goal.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts the upgrades of any meta building.</summary>
public sealed class QuestRuntimeData_MetaUpgrade : QuestRuntimeDataBase
{
    public override void Setup() => GlobalEvents.MetaSystemEvents.MetaBuildingUpgraded += OnBuildingUpgraded;

    public override void Unsetup() =>
        GlobalEvents.MetaSystemEvents.MetaBuildingUpgraded -= OnBuildingUpgraded;

    private void OnBuildingUpgraded(MetaBuildingData building) => AdvanceProgress();
}
