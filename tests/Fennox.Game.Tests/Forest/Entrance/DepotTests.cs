/*
 * Checks how logs reach the depot's pile and leave it again. The constructor builds a
 * ForestEntrance with an assistant manager beside it. Tests fill the pile by felling, by
 * ReceiveObject or by the tutorial spawner, which adds 30 logs to a low pile, and Enter brings in
 * carriers that the depot serves at its give interval. Simulated time has to pass before logs move
 * to a carrier.
 */
using Fennox.Economy;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Game.Tests.Forest;

public sealed class DepotTests : HarvestTest
{
    private readonly ForestEntrance _depot;

    public DepotTests() =>
        _depot = Build(root =>
        {
            root.Add(new AssistantManager());
            return root.Add(
                new ForestEntrance
                {
                    _stack = root.Child("Pile", new(0, 0, -20)).Add(new ChoppableResourceStack_Multi()),
                    _giveInterval = 0.1f,
                    _assistantJobData = new() { MaxAssistant = 1, JobType = JobType.Receive },
                }
            );
        });

    [Fact]
    public void A_felled_tree_ends_up_on_the_pile()
    {
        Tractor.Vacuumer._suckResourceRation = 2;
        var tree = Plant(Pine, new(0, 0, 4), "tree_00000a1");
        // No explosion force, so the logs are not thrown out of the tractor's reach.
        tree._explosionStrength = 0f;
        tree._amountToDrop = 4;
        Frames();
        tree.Health.Damage(10);
        Seconds(3f);

        ToolChannel.ChangeState((int)ChopperState.Collecting);
        Seconds(1f);

        Assert.Same(Pine, Assert.Single(_depot.Stack.GetObjectList()).Type);
        Assert.Empty(Registry.ChoppedResources);
    }

    [Fact]
    public void Logs_go_to_the_best_carrier_that_can_take_them()
    {
        // The two highest priorities are unfit: one cannot pick this state and the other is
        // inactive. Of the rest, "important" comes first, and "early" goes before "late" because
        // it entered earlier.
        var wrongFlags = Enter(priority: 9, CanPickStateFlags.SecondState);
        var hidden = Enter(priority: 8);
        var early = Enter(priority: 1);
        var late = Enter(priority: 1);
        var important = Enter(priority: 2);
        hidden.SceneObject.SetActive(false);
        _depot.TutorialHelperAutoSpawner();

        // The spawner puts 30 logs on the empty pile, so 23 left means 7 handed out: 5 to
        // "important", which is then passed over, and 2 to "early".
        Until(() => _depot.Stack.ObjectCount() == 23);

        Assert.Equal(
            [0, 0, 2, 0, 5],
            new[] { wrongFlags, hidden, early, late, important }.Select(staff => staff.Stack.ObjectCount())
        );

        // Detecting a carrier as the player works the other way and takes its logs: 23 + 5 = 28.
        _depot.PlayerDetected(important.SceneObject);
        Assert.Equal((28, 0), (_depot.Stack.ObjectCount(), important.Stack.ObjectCount()));
    }

    [Theory]
    [InlineData(14, 44)]
    [InlineData(15, 15)]
    public void The_tutorial_refills_only_a_low_pile(int before, int after)
    {
        var log = LayLog(Pine);
        // Receives the same log repeatedly, since the test needs just the count. At 14 the spawner
        // adds 30 and makes 44, while 15 is already enough and stays.
        Enumerable.Range(0, before).ToList().ForEach(_ => _depot.ReceiveObject(log));

        _depot.TutorialHelperAutoSpawner();

        Assert.Equal(after, _depot.Stack.ObjectCount());
    }

    [Fact]
    public void The_job_is_open_while_there_are_logs_and_a_free_place()
    {
        var (jack, john) = (Enter(priority: 0), Enter(priority: 0));
        Assert.False(_depot.IsAvailable(jack));

        _depot.TutorialHelperAutoSpawner();
        // MaxAssistant is 1, so jack takes the only place. He still gets the job as its holder,
        // while john is turned away although there are logs.
        _depot.RegisterAssistant(jack);

        Assert.Same(_depot, AssistantManager.Instance.GetBestJob(jack, JobType.Receive));
        Assert.False(_depot.IsAvailable(john));
    }

    private Staff_Assistant Enter(int priority, CanPickStateFlags canPick = CanPickStateFlags.Everything)
    {
        var staff = Build(root =>
            AddCarrier(root, new Staff_Assistant { _priority = priority, _canPick = canPick })
        );
        // Called directly in place of walking in. The order of Enter calls is therefore the order
        // of arrival, which settles ties in priority.
        _depot.StaffEntered(staff.SceneObject);
        return staff;
    }
}
