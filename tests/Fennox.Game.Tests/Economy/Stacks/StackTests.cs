/*
 * Covers the general behaviour of stacks: slot positions, gaps, merging when full, random rotation
 * and the holder that ties a stack to a unit's capacity. InitializeWithObjects fills a stack in
 * one go, while ReceiveObject sends an object on a flight that takes time to finish. Tests that
 * care about arrival therefore let seconds pass before they look.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class StackTests : ResourceObjectTest
{
    /// <summary>
    /// A default layer is three by three with 0.3 between neighbours. Slot 2 ends the first row,
    /// slot 4 is the centre, and slot 9 starts the second layer at a height of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, -0.3f, 0f, -0.3f)]
    [InlineData(2, 0.3f, 0f, -0.3f)]
    [InlineData(4, 0f, 0f, 0f)]
    [InlineData(9, -0.3f, 0.3f, -0.3f)]
    public void Layers_are_centred_and_fill_along_x_first(int slot, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), new MultiColumnResourceStack().GetObjectPosition(slot));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_from_the_middle_closes_the_gap_and_still_reports_a_flight_that_it_cut_short(
        bool animate
    )
    {
        var stack = Build(root => root.Add(new SingleColumnResourceStack { _animateAdjustment = animate }));
        stack.InitializeWithObjects([Bundle(1), Bundle(2), Bundle(3)]);
        List<int> arrived = [];
        stack.ObjectReceiveCompleted += bundle => arrived.Add(bundle.Value);
        stack.ReceiveObject(Bundle(4));
        Frames(5);
        // The fourth bundle already counts while it is in the air, but its arrival has not been
        // reported.
        Assert.Equal((4, 0), (stack.ObjectCount(), arrived.Count));

        // Taking the second bundle moves the flying one down a slot, from 0.75 to 0.5. Its arrival
        // must still be reported exactly once.
        Assert.Equal(2, stack.GetObject(1)!.Value);
        Seconds(1.5f);

        Assert.Equal([4], arrived);
        AssertNear(new Vector3(0f, 0.25f, 0f), stack.GetObjectList()[1].Transform.LocalPosition);
        AssertNear(new Vector3(0f, 0.5f, 0f), stack.GetObjectList()[2].Transform.LocalPosition);
    }

    [Fact]
    public void An_empty_stack_gives_nothing_and_a_bad_index_is_logged()
    {
        var stack = Build(root => root.Add(new MultiColumnResourceStack()));
        stack.ReceiveObject(null);

        Assert.Null(stack.GetObject());
        // Asking without an index returns null quietly, while an explicit index on an empty stack
        // also logs an error.
        Assert.Null(stack.GetObject(0));
        ExpectError("Index 0 is out of range for the stack.");
    }

    [Fact]
    public void A_full_pile_takes_further_value_into_its_bottom_object()
    {
        var pile = Build(root => root.Add(new MultiColumnResourceStack { _visibleCapacity = 9 }));
        pile.InitializeWithObjects(Enumerable.Range(0, 9).Select(_ => Bundle()));
        var extra = Bundle(5);

        // The pile is at its limit of nine, so the value of 5 joins the bottom bundle's 1 to make
        // 6.
        pile.ReceiveObject(extra);
        Seconds(1.5f);

        Assert.Equal((9, 6), (pile.ObjectCount(), pile.GetObjectList()[0].Value));
        // The merged bundle went back to the pool, which now hands out the same instance.
        Assert.Same(extra, Bundle());
    }

    [Fact]
    public void Random_slots_repeat_by_layer_without_disturbing_the_games_random_numbers()
    {
        var stack = new UntidyStack
        {
            _rotationOptions =
            {
                max = new Vector3(90f),
                randomize = new(false, true, false),
                repeat = new(false, true, false),
            },
        };
        var state = Rng.State;

        // Slots 0 and 8 belong to the same layer of nine and share a rotation; slot 9 opens the
        // next layer and gets another.
        Assert.Equal(stack.GetObjectRotation(0), stack.GetObjectRotation(8));
        Assert.NotEqual(stack.GetObjectRotation(0), stack.GetObjectRotation(9));
        Assert.Equal(state, Rng.State);
    }

    [Fact]
    public void A_holder_reports_when_its_count_or_its_capacity_makes_it_full()
    {
        // The asset is shared with the unit's stat, so raising it to 3 in mid-test makes the
        // holder no longer full without any object moving.
        var capacity = new IntAsset { Value = 2 };
        var holder = StartHolder(capacity);
        List<bool> full = [];
        holder.CapacityReachedChanged += () => full.Add(holder.IsMaxCapacity);

        holder.ReceiveObject(Bundle());
        holder.ReceiveObject(Bundle());
        capacity.Value = 3;
        holder.ReceiveObject(Bundle());
        holder.ClearStack();

        // The first bundle changes nothing and is not reported. The second fills the holder, the
        // larger capacity reopens it, the third fills it again and clearing empties it.
        Assert.Equal([true, false, true, false], full);
        Assert.Empty(Stage.FindAll<ResourceObject>());
    }

    [Fact]
    public void A_holder_gives_the_highest_object_of_the_resource_asked_for()
    {
        var holder = StartHolder(10);
        // Wood lies on top, so a request for money has to look past it to the bundle worth 2.
        holder._stack.InitializeWithObjects([Bundle(1), Bundle(2), ResourceObjectPool.Get(Wood, 3)]);

        Assert.Equal(2, holder.GetObject(Money)!.Value);
        Assert.Equal(3, holder.GetObject(Wood)!.Value);
        Assert.False(holder.TryGetObject(Wood, out _));
    }

    /// <summary>
    /// Takes a reference so that callers can pass either a plain number or an asset they mean to
    /// change later.
    /// </summary>
    private ResourceStackHolder StartHolder(IntReference capacity)
    {
        var holder = Build(root =>
            root.Add(
                new ResourceStackHolder
                {
                    _unit = root.AddUnit(TestUnits.Int(UnitStatType.StackCapacity, capacity)),
                    _stack = root.Add(new SingleColumnResourceStack()),
                }
            )
        );
        Frames();
        return holder;
    }

    private sealed class UntidyStack : RandomizedObjectStack<ResourceObject>;
}
