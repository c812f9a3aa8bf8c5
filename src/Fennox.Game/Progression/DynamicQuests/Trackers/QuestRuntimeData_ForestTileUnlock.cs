/*
 * Adds one step for each expansion event, whatever the forest's total size, until the base reaches
 * the goal and calls Unsetup.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts newly unlocked forest tiles.</summary>
public sealed class QuestRuntimeData_ForestTileUnlock : QuestRuntimeDataBase
{
    public override void Setup() => GlobalEvents.ForestEvents.ForestExpanded += OnForestExpanded;

    public override void Unsetup() => GlobalEvents.ForestEvents.ForestExpanded -= OnForestExpanded;

    private void OnForestExpanded() => AdvanceProgress();
}
