/*
 * Tests the registry of standing trees and loose logs: the offers it makes, the closest tree it
 * announces and the logs it saves. Plant and LayLog supply the trees and logs. Saved logs return
 * in the first frame after a load, so tests upload their data before that frame and look at the
 * result after it.
 */
using Fennox.Engine.Input;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class RegistryTests : HarvestTest
{
    private const string Key = ChoppablesManager.CHOPPED_RESOURCES_SAVE_KEY;

    /// <summary>
    /// With a single tree, one log decides: 11 logs bring the grinder and 12 the vacuum. Forty
    /// trees and 96 logs bring no offer.
    /// </summary>
    [Theory]
    [InlineData(24, 480, "vacuum")]
    [InlineData(100, 12, "grinder")]
    [InlineData(40, 96, "")]
    [InlineData(1, 11, "grinder")]
    [InlineData(1, 12, "vacuum")]
    public void Every_so_many_calls_the_share_of_standing_trees_picks_an_offer(
        int trees,
        int logs,
        string offer
    )
    {
        var offers = "";
        // A laid log counts as one call, so the logs stop one short of the interval and
        // EnterForest makes the call that completes it.
        Registry._treeLogRatioCheckInterval = logs + 1;
        Registry.VacuumConditionSatisfied += () => offers += "vacuum";
        Registry.GrinderConditionSatisfied += () => offers += "grinder";
        Enumerable.Range(0, trees).ToList().ForEach(_ => Plant(Oak));
        Enumerable.Range(0, logs).ToList().ForEach(_ => LayLog(Oak));
        Assert.Empty(offers);

        EnterForest.Raise();

        // Offers are joined as text, so one raised twice would fail too.
        Assert.Equal(offer, offers);
    }

    [Fact]
    public void The_closest_tree_follows_the_tractor_and_is_announced_only_when_it_changes()
    {
        var east = Plant(Oak, new(10, 0, 0));
        var west = Plant(Pine, new(-10, 0, 0));
        var announced = new List<ChoppableBase?>();
        Frames(3);
        // Both trees are 10 away from the tractor, and the one planted first is chosen.
        Assert.Same(east, Registry.ClosestChoppable);
        Assert.Same(west, Registry.GetClosestChoppableByType(ForestToolChoppableType.NormalTwo));

        Registry.ClosestChoppableUpdated += announced.Add;
        // At x -1 the west tree is 9 away and the east one 11.
        Tractor.Transform.Position = new(-1, 0, 0);
        Frames(5);
        east.SceneObject.Destroy();
        west.SceneObject.Destroy();
        Frames(5);

        Assert.Equal([west, null], announced);
    }

    [Fact]
    public void Loose_logs_lie_where_they_were_after_a_reload_except_those_that_were_pooled()
    {
        Frames();
        LayLog(Pine, new(4, 5, 6));
        var lost = LayLog(Oak, new(-20, 0, 0));
        var destroyer = Build(root => root.Add(new ChoppableResourceDestroyer()));
        destroyer.ReturnResourceToPool(lost.SceneObject);
        destroyer.ReturnResourceToPool(lost.SceneObject);
        // The log was returned twice; two different objects here show that the pool holds it just
        // once.
        Assert.NotSame(
            ChoppableRigidbodyResourceObjectPool.Get(),
            ChoppableRigidbodyResourceObjectPool.Get()
        );

        Reload();
        Assert.Contains(
            """[{"PositionX":4.0,"PositionY":5.0,"PositionZ":6.0,"Type":"pine","State":0}]""",
            StoredText(Level).Replace(" ", "").ReplaceLineEndings("")
        );

        // Before the first frame, when the logs are not back yet.
        SaveManager.ForceSave();
        // The save above ran while the registry was still empty, so the log found below proves
        // that it did not overwrite the stored list.
        Frames();

        var log = Assert.Single(Registry.ChoppedResources);
        // The x and z come back as saved, but the height of 5 is replaced by 0.1.
        Assert.Equal((Pine, new Vector3(4, 0.1f, 6)), (log.Type, log.Transform.Position));

        log.ReturnToPool();
        Reload();
        // With the last log gone, the key itself leaves the save instead of staying with an empty
        // list.
        Assert.DoesNotContain(Key, StoredText(Level));
    }

    [Fact]
    public void A_saved_log_of_an_unknown_type_is_skipped()
    {
        ChoppablesManager.ChoppedResourcePositionStates[] saved =
        [
            new(5, 0, 0, "teak", ChoppableResourceState.FirstState),
            new(7, 0, 0, "oak", ChoppableResourceState.SecondState),
        ];
        SaveManager.Upload(Key, saved, Level);

        Frames();

        Assert.True(Assert.Single(Registry.ChoppedResources).IsSecondState);
        ExpectError("teak");
    }
}
