using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts newly unlocked forest tiles.</summary>
public sealed class QuestRuntimeData_ForestTileUnlock : QuestRuntimeDataBase
{
    public override void Setup() => GlobalEvents.ForestEvents.ForestUnlocked += OnForestUnlocked;

    public override void Unsetup() => GlobalEvents.ForestEvents.ForestUnlocked -= OnForestUnlocked;

    private void OnForestUnlocked(int tileCount) => AdvanceProgress();
}
