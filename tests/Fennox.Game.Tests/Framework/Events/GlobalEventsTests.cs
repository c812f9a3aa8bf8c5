/*
 * Checks what GlobalEvents does to a value before its listeners hear it: a level number may be
 * held back, and a forest unlock updates the tile count first.
 */
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class GlobalEventsTests : EngineTest
{
    private readonly List<int> _heard = [];

    [Fact]
    public void The_boot_scene_is_not_announced_as_a_level()
    {
        GlobalEvents.LevelLoaded += _heard.Add;

        // Level 0 stands for the boot scene, so it is logged and goes no further, while level 2
        // reaches the listener.
        GlobalEvents.PublishLevelLoaded(0);
        GlobalEvents.PublishLevelLoaded(2);

        Assert.Equal([2], _heard);
        Assert.Contains("Boot_Scene", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_forest_unlock_counts_one_tile_first_and_passes_on_the_publishers_total()
    {
        // The count goes from 3 to 4 before the listener runs, while the published 7 is passed on
        // as it is and does not change the count.
        GlobalEvents.ForestEvents.SetForestTileCount(3);
        GlobalEvents.ForestEvents.ForestUnlocked += total =>
            _heard.AddRange(total, GlobalEvents.ForestEvents.ForestTileCount);

        GlobalEvents.ForestEvents.PublishForestUnlock(7);

        Assert.Equal([7, 4], _heard);
    }
}
