/*
 * Covers three ways of stacking logs: a column that respects each log's height, a group that
 * spreads logs over columns, and a depot that shows only the first few. The tests feed logs in
 * through ReceiveObject and then read positions, counts or active flags. NewLog builds logs
 * directly, so no pool is involved.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Game.Tests.Economy;

public sealed class LogStackTests : GameTest
{
    [Fact]
    public void Logs_rest_on_each_other_and_sink_when_one_below_is_taken()
    {
        var column = Build(root => root.Add(new ChoppableResourceStackAdjusted()));
        // The third log rests at 0.5 + 0.8 = 1.3 and the next would lie at 1.8. Once the middle
        // log is taken, the third sinks to 0.5, and it does so without a frame passing.
        ChoppableResourceAnimated[] logs = [NewLog(0.5f), NewLog(0.8f), NewLog(0.5f)];
        Array.ForEach(logs, column.ReceiveObject);
        Seconds(2f);
        Assert.Equal(1.3f, logs[2].Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(1.8f, column.GetNextObjectPosition().Y, 0.001f);

        column.GetObject(1);

        Assert.Equal(0.5f, logs[2].Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Grouped_columns_stay_level_and_ties_go_to_the_first()
    {
        var group = Build(root =>
            root.Add(
                new ChoppableGroupedStack
                {
                    _stacks =
                    [
                        root.Child("A").Add(new ChoppableResourceStackAdjusted()),
                        root.Child("B").Add(new ChoppableResourceStackAdjusted()),
                    ],
                }
            )
        );
        List<ChoppableResourceAnimated> received = [],
            given = [];
        group.ObjectReceived += received.Add;
        group.OnGiveObject += given.Add;

        // Logs alternate from the first column on, so A holds numbers 0, 2 and 4 and B holds 1 and
        // 3.
        for (var i = 0; i < 5; i++)
        {
            group.ReceiveObject(NewLog());
        }

        Assert.Equal([3, 2], group._stacks.Select(column => column.ObjectCount()));
        // The fuller column gives first, so A hands out number 4. At two each the tie goes to A
        // again, which hands out number 2.
        Assert.Same(received[4], group.GetObject());
        Assert.Same(received[2], group.GetObject());
        Assert.Equal([received[0], received[1], received[3]], group.GetEveryObject());
        Assert.Null(group.GetObject());
        // Emptying the group with GetEveryObject does not raise OnGiveObject; only the two single
        // takes do.
        Assert.Equal([received[4], received[2]], given);
    }

    [Fact]
    public void A_depot_hides_logs_beyond_its_count_and_never_gives_a_hidden_one()
    {
        var depot = Build(root => root.Add(new ChoppableResourceStack_Multi { _afterAmountHide = 2 }));
        for (var i = 0; i < 5; i++)
        {
            depot.ReceiveObject(NewLog());
        }

        Assert.Equal([true, true, false, false, false], Shown(depot.GetObjectList()));
        // Three of the five logs are hidden, yet whatever is given out has to be visible.
        Assert.True(depot.GetObject()!.SceneObject.IsActive);

        // Three logs remain after this, and two of them must be showing even though a visible one
        // may have just left.
        depot.GetObject(0);

        Assert.Equal([true, true, false], Shown(depot.GetObjectList()));
        Assert.Equal([true, true, true], Shown(depot.GetEveryObject()));
    }

    private static IEnumerable<bool> Shown(IEnumerable<ChoppableResourceAnimated> logs) =>
        logs.Select(log => log.SceneObject.IsActive);

    private static ChoppableResourceAnimated NewLog(float height = 0.5f) =>
        Build(root => root.Add(new ChoppableResourceAnimated { ObjectHeight = height }));
}
