using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Unlock forest tiles; offered until the forest has its full size.</summary>
public sealed class QuestData_ForestTileUnlock : QuestDataSO
{
    private const int FullForestTileCount = 14;

    /// <summary>The level's own count is 0 until a tile is unlocked in this visit; the loaded forest's stands in.</summary>
    private static int TileCount =>
        ForestManager.CurrentForestTileCount > 0
            ? ForestManager.CurrentForestTileCount
            : GlobalEvents.ForestEvents.ForestTileCount;

    public override bool IsAvailable() => TileCount < FullForestTileCount;

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(new QuestRuntimeData_ForestTileUnlock(), DrawAmount());
}
