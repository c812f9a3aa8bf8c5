/*
 * Checks the selling of pieces to the truck and the mini truck: orders, payment, saving, and the
 * part carriers play in the parking. Pieces go from a carrier or a direct load onto the parking's
 * pile, from there onto the truck, and are paid for as notes on a money stack. Tests wait for a
 * certain state or time and then count the stacks. Restart tests build the yard again before
 * adding a new truck, which has to pick up the saved progress.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class TruckTests : YardTest
{
    [Fact]
    public void Orders_open_with_five_and_fifteen_and_a_later_visit_opens_with_fifteen()
    {
        var truck = Build(AddTruck);
        var orders = new List<int>();
        truck.Require<TruckOrderController>().Ordered += orders.Add;
        // Twenty pieces are just enough for the first two orders, 5 + 15, and so bring on the
        // third, whose size varies.
        Load(truck.Stack, 20, Oak, Sawn);
        Until(() => orders.Count == 3);

        Assert.Equal([5, 15], orders[..2]);
        Assert.InRange(orders[2], 8, 12);

        Restart();
        BuildYard();
        truck = Build(AddTruck);
        Frames();
        // The opening order of 5 is not repeated after a restart; a later visit starts straight at
        // 15.
        Assert.Equal(15, truck.OrderAmount);
    }

    [Fact]
    public void A_filled_order_pays_the_first_price_for_each_piece_and_the_bonus_once()
    {
        var (sold, served) = (0, 0);
        GlobalEvents.BaseEvents.LogSold += (_, _) => sold++;
        GlobalEvents.BaseEvents.TruckServed += () => served++;
        var truck = Build(AddTruck);
        truck.PayBonus = 2;
        Load(truck.Stack, 5, Oak, Sawn);
        Seconds(6f);

        // Five notes carry the price of the pieces, and the bonus of 2 follows as two notes of 1
        // after them, so it is paid per order and not per piece.
        Assert.Equal(
            [.. Enumerable.Repeat(RawPrice, 5), 1, 1],
            truck._moneyStack.GetObjectList().Select(note => note.Value)
        );
        Assert.Equal((5, 1), (sold, served));
        // After 6 seconds the truck has already delivered, come back empty and is ready for the
        // next order.
        Assert.True(truck.IsReady);
        Assert.False(truck.TruckStack.HasObject());
    }

    /// <summary>
    /// Three pieces do not fill the first order of 5, so none is paid and all 3 return. With 5
    /// loaded and 2 paid, 5 - 2 = 3 return; with all paid, none does.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 2)]
    [InlineData(5, 5)]
    public void Pieces_not_yet_paid_for_are_back_on_the_pile_after_a_restart(int loaded, int paid)
    {
        var truck = Build(AddSavedTruck);
        Load(truck.Stack, loaded, Oak, Sawn);
        // Stops at the moment when the whole load is on the truck and just the given number of
        // notes is out. The pile is empty then, so what comes back must be derived from the
        // truck's load.
        Until(() => truck.TruckStack.ObjectCount() == loaded && truck._moneyStack.ObjectCount() == paid);

        Restart();
        BuildYard();
        truck = Build(AddSavedTruck);
        Frames();

        Assert.Equal(loaded - paid, truck.Stack.ObjectCount());

        // Used before and after the restart, so that both savers work under the same key.
        Truck AddSavedTruck(SceneObject root)
        {
            var added = AddTruck(root);
            var pile = (ObjectStackBase<ChoppableResourceAnimated>)added.Stack;
            root.Add(
                new ChoppableResourceStackSaver
                {
                    _saveSystemKey = "pile",
                    _resourceStack = pile,
                    _truck = added,
                }
            );
            return added;
        }
    }

    [Fact]
    public void Carriers_fill_the_pile_while_the_truck_is_away_and_do_not_keep_it_from_the_pile_once_they_run_out()
    {
        var truck = Build(AddTruck);
        var player = Player();
        Load(player.Stack, 3, Oak, Sawn);
        Load(player.Stack, 1, Pine, Sawn);
        truck._parking.StaffEntered(player.SceneObject);
        // The truck has not arrived yet, and the pile has already taken the three Oak pieces; the
        // Pine stays with the player.
        Seconds(0.8f);
        Assert.Equal((3, 0), (truck.Stack.ObjectCount(), truck.TruckStack.ObjectCount()));

        Seconds(1f);
        // The player still stands in the parking with the unsold Pine, and that must not hold back
        // the loading.
        Assert.Equal((0, 3), (truck.Stack.ObjectCount(), truck.TruckStack.ObjectCount()));
    }

    [Fact]
    public void A_carrier_hidden_in_the_parking_does_not_keep_the_truck_from_the_pile()
    {
        var truck = Build(AddTruck);
        var carrier = Carrier();
        Load(carrier.Stack, 1, Oak, Sawn);
        Load(truck.Stack, 2, Oak, Sawn);
        truck._parking.StaffEntered(carrier.SceneObject);
        // Hidden without a StaffExited call, so the parking still has the carrier listed and must
        // disregard it by itself.
        carrier.SceneObject.SetActive(false);
        Seconds(2f);

        Assert.Equal(2, truck.TruckStack.ObjectCount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wrong_piece_bubble_hides_when_the_player_leaves_with_an_emptied_stack(bool isMini)
    {
        ParkingBase parking = isMini ? Build(AddMiniTruck)._parking : Build(AddTruck)._parking;
        var feedback = Build(root =>
            root.Add(
                new TruckWrongResourceFeedback
                {
                    _parking = parking,
                    _bubbleObject = root.Child("Bubble").Hidden(),
                }
            )
        );
        var player = Player();
        Load(player.Stack, 1, Oak, Raw);

        parking.StaffEntered(player.SceneObject);
        Assert.True(feedback._bubbleObject.IsActive);

        // The stack is emptied before the exit, so the bubble cannot rely on finding the wrong
        // piece again in order to hide.
        player.ClearStack();
        parking.StaffExited(player.SceneObject);
        Assert.False(feedback._bubbleObject.IsActive);
    }

    [Fact]
    public void A_mini_truck_buys_any_type_at_the_second_price_and_returns_after_its_rest()
    {
        var truck = Build(AddMiniTruck);
        var canvas = truck.Require<MiniTruck_Canvas>();
        var player = Player();
        Until(() => truck.CanReceive);
        // The order range of 3.6 to 3.9 loses its fraction, so any amount drawn from it becomes 3.
        Assert.Equal("0 / 3", canvas._amountText.Text);

        Load(player.Stack, 3, Pine, Sawn);
        // Only Oak is on the parking's list, so Pine makes it no job for a worker, yet on entering
        // the Pine is bought all the same.
        Assert.False(truck._parking.IsAvailable(player));
        truck._parking.StaffEntered(player.SceneObject);
        Until(() => !truck.CanReceive);
        Assert.False(canvas._parent.IsActive);

        // Taken as soon as the order is full, so the 5.7 seconds cover the time from closing until
        // the truck accepts pieces again.
        var paidAt = Clock.Time;
        Until(() => truck.CanReceive);
        Assert.Equal(5.7f, Clock.Time - paidAt, tolerance: 0.15f);
        Assert.Equal(3 * SawnPrice, truck._parking.MoneyStack.GetObjectList().Sum(note => note.Value));
    }

    private MiniTruck AddMiniTruck(SceneObject place)
    {
        // The parking comes first because the truck needs it at creation; the parking's own
        // reference to the truck is set right after. Each has a pile of its own.
        var parking = place.Add(
            new MiniTruckParking
            {
                _stack = Pile(place),
                _parkingPoint = place.Transform,
                _stateToReceive = Sawn,
                _typesToReceive = [Oak],
                _moneyStack = place
                    .Child("Money")
                    .Add(new MultiColumnResourceStack { _limitVisibleCapacity = false }),
                _assistantJobData = Job(place, JobType.Give),
            }
        );

        // Starting 10 units from the parking point makes the truck arrive first, which is why the
        // test waits for CanReceive before loading.
        var body = place.Child("Mini truck", at: new(0, 0, 10));
        parking._truck = body.Add(
            new MiniTruck
            {
                _parking = parking,
                _stack = Pile(body),
                _minMaxOrderAmount = new(3.6f, 3.9f),
                _receiveInterval = 0.1f,
            }
        );
        body.Add(
            new MiniTruck_Canvas
            {
                _truck = parking._truck,
                _parent = body.Child("Sign"),
                _amountText = NewLabel(body),
            }
        );
        return parking._truck;
    }
}
