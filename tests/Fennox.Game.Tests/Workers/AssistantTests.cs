/*
 * Checks how assistants choose and share jobs and what they do when there is none. Work places
 * enter a common board when enabled, and the board picks one for a carrier by job type, priority,
 * order of registration and number of assistants allowed. The later tests let hired assistants run
 * for some time and then look at their job, their position and the text in their bubble.
 * StockedOutput puts its output at x = 6 and the truck's parking is at x = -6, with the
 * assistant's resting place between them.
 */
using Fennox.Engine.Navigation;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class AssistantTests : YardTest
{
    [Fact]
    public void The_board_prefers_priority_and_then_the_earlier_registration()
    {
        var (low, first, second) = (StockedOutput(0.4f), StockedOutput(0.8f), StockedOutput(0.8f));
        var carrier = Carrier();
        var board = AssistantManager.Instance;
        Assert.Same(first, board.GetBestJob(carrier, JobType.Receive));
        // Only outputs exist here, and an assistant receives from those, so there is no place to
        // give to.
        Assert.Null(board.GetBestJob(carrier, JobType.Give));

        // Switching it off and on registers it anew, now behind the second output of equal
        // priority 0.8.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(second, board.GetBestJob(carrier, JobType.Receive));

        // A limit of zero rules out the first output and the second is disabled, so the one with
        // priority 0.4 is left despite its rank.
        first.Data.MaxAssistant = 0;
        second.Enabled = false;
        Assert.Same(low, board.GetBestJob(carrier, JobType.Receive));
    }

    [Fact]
    public void An_assistant_hauls_from_an_output_to_a_truck_until_nothing_is_left()
    {
        var sold = 0;
        GlobalEvents.BaseEvents.LogSold += (_, _) => sold++;
        var output = StockedOutput(pieces: 12);
        var parking = Build(root => AddTruck(root.Child("Parking", at: new(-6, 0, 0))))._parking;
        // Output and parking hand over pieces only to staff who have entered them, so both need a
        // trigger.
        AddTrigger(output);
        AddTrigger(parking);
        var assistant = Hire();

        Until(() => sold == 12, withinSeconds: 60f);
        // Leaves time to walk back after the last sale, since the assistant is expected at the
        // origin with its bubble open.
        Seconds(5f);

        AssertNear(Vector3.Zero, assistant.Transform.Position);
        Assert.True(assistant._bubbleObject.IsActive);
        Assert.EndsWith("Resources", assistant._bubbleText.Text);
    }

    [Fact]
    public void A_loaded_assistant_with_nowhere_to_go_asks_for_a_parking()
    {
        StockedOutput();
        var assistant = Hire();
        // With a piece in hand the assistant needs a place to give it to. The stocked output is no
        // help, so it has no job and asks for a parking rather than for resources.
        Load(assistant.Staff.Stack, 1, Oak, Sawn);
        Seconds(1f);

        Assert.Null(assistant.BestJob);
        Assert.EndsWith("Parking", assistant._bubbleText.Text);
    }

    [Fact]
    public void A_limited_job_passes_to_the_next_assistant_when_its_holder_leaves()
    {
        var output = StockedOutput();
        output.Data.MaxAssistant = 1;
        // The holder is hired first and takes the only slot, which leaves the second assistant
        // without a job.
        var (holder, other) = (Hire(), Hire());
        Frames(5);
        Assert.Same(output, holder.BestJob);
        Assert.Null(other.BestJob);

        // Deactivating an assistant must free its slot; otherwise the output would stay taken by
        // someone who is gone.
        holder.SceneObject.SetActive(false);
        Frames(5);
        Assert.Same(output, other.BestJob);

        other.SceneObject.SetActive(false);
        holder.SceneObject.SetActive(true);
        // The output is 6 units away, about 1.2 seconds at speed 5, so three seconds are enough
        // for the returned holder to arrive.
        Seconds(3f);
        AssertNear(output.Transform.Position, holder.Transform.Position);
    }

    private static AssistantBehaviour Hire() =>
        Build(root =>
            root.Add(
                new AssistantBehaviour
                {
                    _staff = AddCarrier(root, new Staff_Assistant()),
                    _destinationController = root.Add(
                        new CharacterControllerDestination
                        {
                            _agent = root.Add(new NavAgent()),
                            _baseMoveSpeed = 5f,
                        }
                    ),
                    _bubbleObject = root.Child("Bubble").Hidden(),
                    _bubbleText = NewLabel(root),
                }
            )
        );

    /// <summary>
    /// Passes the trigger's enter and exit on to the work place, which is how it learns that staff
    /// are standing at it.
    /// </summary>
    private static void AddTrigger(WorkPlace place)
    {
        place.SceneObject.Add(new BoxCollider { IsTrigger = true, Size = new(2f) });
        var trigger = place.SceneObject.Add(
            new SimpleTrigger { _triggerType = SimpleTrigger.TriggerType.Layer }
        );
        trigger.OnEnter += place.StaffEntered;
        trigger.OnExit += place.StaffExited;
    }

    /// <summary>
    /// Each output gets the same position, so tests with several tell them apart by reference and
    /// not by place.
    /// </summary>
    private Converter_Giver StockedOutput(float priority = 0f, int pieces = 1)
    {
        var output = Build(root => AddOutput(root.Child("Output", at: new(6, 0, 0))));
        output.Data.Priority = priority;
        Load(output._stack, pieces, Oak, Sawn);
        return output;
    }
}
