/*
 * Counts forest unlocks through an event, after Active has taken over the count in the level's own
 * save, so that tiles bought before the start are included.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Requires a level's forest to reach a size, counted from 1 before the first tile is bought.</summary>
public sealed class MetaRequirement_ForestTileUnlock : MetaRequirementCounterBased
{
    private const int ProceduralLevel = 1;

    [Authored]
    internal bool _listenInSpecificLevel;

    [Authored]
    internal int _levelToListen = ProceduralLevel;

    public override void StopRequirement() => GlobalEvents.ForestEvents.ForestUnlocked -= CountTile;

    protected override void StartListening() => GlobalEvents.ForestEvents.ForestUnlocked += CountTile;

    protected override void Active()
    {
        base.Active();

        var key =
            _levelToListen == ProceduralLevel
                ? ForestTileUnlockerManager.SAVE_KEY
                : ForestToolManager.SAVE_KEY;
        // The level's count replaces the requirement's: a saved 2 with 4 in the level's database
        // becomes 4. Skipped once base.Active has completed the requirement, which could otherwise
        // complete twice.
        if (!IsSatisfied && SaveManager.TryDownload(key, out int tiles, databaseId: _levelToListen))
        {
            SetCounter(tiles);
        }
    }

    private void CountTile(int tileCount)
    {
        // Adds one per event, whatever number the event carries; without _listenInSpecificLevel,
        // an unlock in any level counts.
        if (!_listenInSpecificLevel || LevelManager.GetActiveLevel() == _levelToListen)
        {
            IncreaseCounter();
        }
    }
}
