/*
 * Adds one per ForestExpanded event between Activate and Deactivate; reaching the target does not
 * unsubscribe it, but further steps leave the record unchanged.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Unlock forest tiles.</summary>
public sealed class DailyQuest_UnlockForestTile : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.ForestEvents.ForestExpanded += OnForestExpanded;

    public override void Deactivate() => GlobalEvents.ForestEvents.ForestExpanded -= OnForestExpanded;

    private void OnForestExpanded() => CountOne();
}
