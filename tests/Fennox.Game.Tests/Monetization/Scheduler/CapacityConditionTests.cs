/*
 * Tests when a log pile asks for a capacity offer, by loading logs one at a time and counting
 * RVTriggered events. The condition asks on its own when the pile is found at the mark, and again
 * when _enterForest is raised with enough logs.
 */
using Fennox.Forest;
using Fennox.Game.Tests.Workers;
using Fennox.Monetization;

namespace Fennox.Game.Tests.Monetization;

public sealed class CapacityConditionTests : YardTest
{
    /// <summary>
    /// With 6 logs the pile asks once, at the third, and stays quiet for the fourth to sixth.
    /// Leaving asks again because 6 is at least 3; with 2 logs neither happens.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(6, 1, 1)]
    public void The_pile_asks_when_a_look_finds_it_at_the_mark_and_on_leaving_when_at_least_there(
        int logs,
        int onArrival,
        int onLeaving
    )
    {
        var asked = 0;
        var condition = Build(root =>
        {
            // The manager is disabled, so it runs no offers of its own and serves as the instance
            // whose event is counted.
            root.Add(
                new RVsManager
                {
                    Enabled = false,
                    _inUseRVsHolder = new(),
                    _inUseUIRVsHolder = new(),
                }
            );
            var depot = root.Child("Depot").Hidden().Add(new ForestEntrance { _stack = Pile(root) });
            return root.Add(
                new RVCondition_Capacity
                {
                    _forestEntrance = depot,
                    _enterForest = new(),
                    _amountToTriggerCondition = 3,
                    _amountToFireCondition = 3,
                }
            );
        });
        RVsManager.Instance.RVTriggered += () => asked++;

        for (var log = 0; log < logs; log++)
        {
            Load(condition._forestEntrance.Stack, 1, Oak, Raw);
            // The pause after each log lets the condition look at every count, so the pile is seen
            // at exactly 3 on its way to 6.
            Seconds(1f);
        }

        Assert.Equal(onArrival, asked);
        condition._enterForest.Raise();
        Assert.Equal(onArrival + onLeaving, asked);
    }
}
