/*
 * Checks the converter from input pile to output pile: what the input accepts from carriers, how a
 * line changes and times pieces, and how the output hands them out. BuildConverter wires one small
 * converter whose parts refer to one another. Tests either load the input stack directly, which
 * skips the carrier rules, or send carriers in through StaffEntered. Results are read after
 * simulated time, from stacks, labels and the global conversion event.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class ConverterTests : YardTest
{
    /// <summary>
    /// A belt without points still delivers the second state, two points give the third, and four
    /// are held at the fourth instead of running past it.
    /// </summary>
    [Theory]
    [InlineData(0, ChoppableResourceState.SecondState)]
    [InlineData(2, ChoppableResourceState.ThirdState)]
    [InlineData(4, ChoppableResourceState.FourthState)]
    public void Each_point_on_the_belt_raises_a_piece_up_to_the_last_state(
        int points,
        ChoppableResourceState expected
    )
    {
        var converter = BuildConverter(points);
        var piece = Piece(Oak, Raw);
        converter._receiver.Stack.ReceiveObject(piece);

        Until(() => converter._giver.HasObject);
        // Arrival at the output is noticed first; the extra frames let the line finish its own
        // clean-up before the cutting flag and the body are checked.
        Frames(2);

        Assert.Equal(expected, piece.State);
        Assert.Null(piece.Get<RigidBody>());
        Assert.False(converter._lines[0]._animator.GetBool("cutting"));
    }

    /// <summary>
    /// The general line takes 1 second to land and 1 to travel, and starts the next piece only
    /// afterwards, hence 2 and 2. The dedicated line needs 9 seconds for the first piece, but the
    /// second follows 1.5 seconds later, so both were under way together.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 2f)]
    [InlineData(true, 9f, 1.5f)]
    public void A_dedicated_line_is_slower_but_carries_several_pieces(
        bool isDedicated,
        float first,
        float gap
    )
    {
        var converter = BuildConverter(dedicatedTo: isDedicated ? Oak : null);
        var arrivals = new List<float>();
        var start = Clock.Time;
        GlobalEvents.BaseEvents.ResourceConverted += () => arrivals.Add(Clock.Time - start);
        // Loading the stack directly avoids the input's check for a locked line, so the dedicated
        // line works although Unlocked is not set here.
        Load(converter._receiver.Stack, 2, Oak, Raw);

        Until(() => arrivals.Count == 2);

        Assert.Equal(first, arrivals[0], tolerance: 0.1f);
        Assert.Equal(gap, arrivals[1] - arrivals[0], tolerance: 0.1f);
    }

    [Fact]
    public void The_input_fills_to_capacity_from_a_carrier_with_the_right_state_and_says_so()
    {
        // The only line takes Pine, so the delivered Oak is not converted and the count can stay
        // at the capacity of three.
        var input = BuildConverter(dedicatedTo: Pine)._receiver;
        var (wrong, right) = (Carrier(priority: 9), Carrier());
        Load(wrong.Stack, 1, Oak, Sawn);
        Load(right.Stack, 5, Oak, Raw);
        // The carrier with the unwanted state enters first and with priority 9, so it would hold
        // up the other one if priority were decided before suitability.
        input.StaffEntered(wrong.SceneObject);
        input.StaffEntered(right.SceneObject);
        Seconds(2f);

        // Three of the five pieces fit, which leaves two in the carrier's hands.
        Assert.Equal(2, right.Stack.ObjectCount());
        Assert.Equal("3 / 3", input.Require<Converter_CapacityDisplay>()._capacityText.Text);
        Assert.Contains("MAX", input._capacityCanvas._warningText.Text);

        input.Converter.ConvertableCapacity = 4;
        // No frame passes after the change, so the label has to follow the capacity at once.
        Assert.Equal("3 / 4", input.Require<Converter_CapacityDisplay>()._capacityText.Text);
    }

    [Fact]
    public void Adjustments_stay_on_top_of_the_values_that_upgrades_drive()
    {
        var (time, capacity) = (new FloatStatAsset { _value = 4f }, new IntStatAsset { _value = 10 });
        var converter = new Converter { _moveTime = time, _convertableCapacity = capacity };

        converter.ConvertSpeed = 3f;
        converter.ConvertableCapacity += 2;
        // The adjustments must stay in the converter; writing them into the stat assets would
        // alter the values that upgrades set.
        Assert.Equal((4f, 10), (time.Value, capacity.Value));

        (time.Value, capacity.Value) = (2f, 20);
        // Speed is kept as a ratio and capacity as a difference: 3 / 4 of the new 2 is 1.5, and
        // the new 20 plus 2 is 22.
        Assert.Equal((1.5f, 22), (converter.ConvertSpeed, converter.ConvertableCapacity));

        // A negative time is not taken over as given; with the stat at 2 it reads back as 1.
        converter.ConvertSpeed = -46f;
        Assert.Equal(1f, converter.ConvertSpeed);
    }

    [Fact]
    public void A_carrier_with_only_a_locked_type_has_no_job_at_the_input_and_blocks_nobody()
    {
        var input = BuildConverter(dedicatedTo: Pine)._receiver;
        var (refused, welcome) = (Carrier(priority: 1), Carrier());
        Load(refused.Stack, 1, Pine, Raw);
        Load(welcome.Stack, 1, Oak, Raw);
        // Pine belongs to a line that is still locked, so its carrier has nothing to deliver,
        // while Oak is accepted even without a line dedicated to it.
        Assert.Equal((false, true), (input.IsAvailable(refused), input.IsAvailable(welcome)));

        input.StaffEntered(refused.SceneObject);
        input.StaffEntered(welcome.SceneObject);
        Seconds(1f);
        Assert.Equal((true, false), (refused.HasObject(), welcome.HasObject()));
    }

    [Fact]
    public void A_locked_line_keeps_its_type_out_until_it_is_built()
    {
        var converter = BuildConverter(dedicatedTo: Pine);
        var carrier = Carrier();
        // Oak goes on first and lies under the Pine, so the input has to reach past the refused
        // piece on top to take it.
        Load(carrier.Stack, 1, Oak, Raw);
        Load(carrier.Stack, 1, Pine, Raw);
        converter._receiver.StaffEntered(carrier.SceneObject);
        Seconds(1f);

        Assert.Same(Pine, Assert.Single(carrier.Stack.GetObjectList()).Type);
        Assert.Equal(
            "Build <color=red>Pine</color> line to convert resources",
            converter._receiver._capacityCanvas._warningText.Text
        );

        // The carrier has not left the input, so unlocking alone must restart the hand-over, with
        // no second StaffEntered.
        converter._lines[0].Unlocked = true;
        Seconds(1f);
        Assert.False(carrier.HasObject());
    }

    [Fact]
    public void The_output_serves_by_priority_and_skips_hidden_and_unwilling_carriers()
    {
        var output = Build(AddOutput);
        Staff_Assistant[] carriers =
        [
            Carrier(priority: 0),
            Carrier(priority: 1, capacity: 2),
            Carrier(priority: 8),
            Carrier(priority: 9),
        ];
        Array.ForEach(carriers, carrier => output.StaffEntered(carrier.SceneObject));
        // Both carriers are ruled out after entering, so the output has to test willingness and
        // visibility when it serves, not only on entry.
        carriers[2].SetPickFlags(CanPickStateFlags.FirstState);
        carriers[3].SceneObject.SetActive(false);
        Load(output._stack, 3, Oak, Sawn);
        Seconds(1f);

        // Of three pieces, the carrier with priority 1 takes two and is full, and the last one
        // falls to priority 0. The two with higher priority get none.
        Assert.Equal([1, 2, 0, 0], carriers.Select(carrier => carrier.Stack.ObjectCount()));
    }

    [Fact]
    public void An_upgrade_shows_the_sections_below_its_index()
    {
        var line = BuildConverter(points: 4)._lines[0];
        line.Upgrade(2);

        // Index 2 shows sections 0 and 1; the section at the index itself stays hidden.
        Assert.Equal([true, true, false, false], line._converterSections.Select(section => section.IsActive));
    }

    /// <summary>
    /// Sections stand at x = 4, 6, 8 and 10, between the line's start at 2 and its end at 12. A
    /// fifth would land on the end point, so belts here have at most four. The trigger collider
    /// sits on the same object as the point.
    /// </summary>
    private static ConvertingPoint AddPoint(SceneObject line, int index)
    {
        var section = line.Child("Section", at: new(4 + index * 2, 0, 0));
        section.Add(new BoxCollider { IsTrigger = true, Size = new(0.5f) });
        return section.Add(new ConvertingPoint());
    }

    /// <summary>One line, on which landing and travelling take a second each; the input holds three pieces.</summary>
    private Converter BuildConverter(int points = 0, ChoppableResourceType? dedicatedTo = null) =>
        Build(root =>
        {
            // The converter is created first because the receiver, display, sign and line need a
            // reference to it; its own giver, receiver and lines are filled in afterwards.
            var converter = root.Add(
                new Converter
                {
                    _typesToConvert = [Oak, Pine],
                    _moveTime = 1f,
                    _convertableCapacity = 3,
                }
            );
            // The receiver and the capacity display share this pile, so the label counts just what
            // the input holds.
            var pile = Pile(root);
            root.Add(
                new Converter_CapacityDisplay
                {
                    _converter = converter,
                    _stack = pile,
                    _capacityText = NewLabel(root),
                }
            );
            converter._giver = AddOutput(root.Child("Output", at: new(14, 0, 0)));
            converter._receiver = root.Add(
                new Converter_Receiver
                {
                    _converter = converter,
                    _stack = pile,
                    _receiveInterval = 0.1f,
                    _assistantJobData = Job(root, JobType.Give),
                    _capacityCanvas = root.Add(
                        new WarningDisplayer
                        {
                            _converter = converter,
                            _warningText = NewLabel(root),
                            _warningCanvas = root.Child("Sign").Hidden(),
                        }
                    ),
                }
            );

            // Each object is both a converting point and an upgrade section, so hiding a section
            // hides its point too. With zero points both arrays are empty.
            var belt = Enumerable.Range(0, points).Select(index => AddPoint(root, index)).ToArray();
            converter._lines =
            [
                root.Add(
                    new ConverterLine
                    {
                        _converter = converter,
                        _convertingPoints = belt,
                        _converterSections = [.. belt.Select(point => point.SceneObject)],
                        _convertsAlltypes = dedicatedTo is null,
                        _typeToConvert = dedicatedTo,
                        _animator = root.Add(new Animator()),
                        _audio = root.Add(new SoundSource()),
                        _startPoint = root.Child("Start", at: new(2, 0, 0)).Transform,
                        _endPoint = root.Child("End", at: new(12, 0, 0)).Transform,
                    }
                ),
            ];
            return converter;
        });
}
