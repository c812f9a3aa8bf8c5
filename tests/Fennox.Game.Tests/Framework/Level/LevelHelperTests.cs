/*
 * Checks three small level helpers: the play time counter, the lookup of resources by id, and the
 * invoker that reports a stage as cleared. Each is built with just the data it needs, and its
 * effect is read from a returned object or a count of raised events.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class LevelHelperTests : GameTest
{
    [Fact]
    public void Each_whole_minute_is_announced_once_beginning_with_minute_zero()
    {
        var minutes = 0;
        PlayTimeCounter.MinutePassed += () => minutes++;
        Build(root => root.Add(new PlayTimeCounter()));

        // Minute zero is announced at the start, so there is one call after 59 seconds and a
        // second after 62, when minute one has begun.
        Seconds(59f);
        Assert.Equal(1, minutes);
        Seconds(3f);
        Assert.Equal(2, minutes);
    }

    [Fact]
    public void A_resource_is_found_by_its_lower_case_id_only()
    {
        var wood = new Resource { _id = "wood" };
        // The id asked for is put in lower case but the stored one is not. "Wood" therefore finds
        // "wood", while "Gem" is looked up as "gem" and misses the stored "Gem".
        var database = new ResourceDatabaseSO { _resources = [new() { _id = "Gem" }, wood] };

        Assert.Same(wood, database.GetResourceById("Wood"));
        Assert.Null(database.GetResourceById("Gem"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_stage_is_cleared_only_by_an_unlock_in_play(bool isUnlockedAlready, int expected)
    {
        var clears = 0;
        var cleared = new GameEvent();
        cleared.Raised += () => clears++;
        Build(root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new()
                    {
                        _unlockables = [new() { Guid = "goal", UnlockedByDefault = isUnlockedAlready }],
                    },
                }
            );
            // Added after the manager, which holds the state of the goal that this component
            // listens for.
            root.Add(new StageClearInvoker { _unlockableToListen = "goal", _stageClearEventSO = cleared });
        });

        // If the goal is unlocked by default this call changes nothing, and the stage must not be
        // cleared a second time or on loading.
        UnlockableManager.UnlockObject("goal");

        Assert.Equal(expected, clears);
    }
}
