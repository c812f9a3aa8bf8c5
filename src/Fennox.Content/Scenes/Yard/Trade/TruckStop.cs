/*
 * Sets up the big truck's stop under one root object: a loading pad, a log pallet, a money stack,
 * a parking and the truck itself. The constructor does all the wiring, and its order matters. Pad,
 * Money and Parking must be set before AddTruck runs, because the truck takes Parking and Money as
 * it is created. The finished truck is then handed back to the parking and to the pallet's saver,
 * which were built without it.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>Where the big truck stops at the roadside to buy raw logs.</summary>
public sealed class TruckStop
{
    /// <summary>The gap that the front fence leaves for loading.</summary>
    public const float Width = 5f;

    /// <summary>
    /// How far from the stop, along x, the truck's path begins and ends: it runs from -42 to 42
    /// relative to the root.
    /// </summary>
    private const float OutOfSight = 42f;

    private readonly GameAssets _assets;
    private readonly SceneObject _root;

    public TruckStop(Level level, SceneObject parent)
    {
        _assets = level.Assets;
        _root = parent.Child("Truck stop", new(level.Plan.Yard.TruckX, 0f, Site.Yard.Y));
        Pad = _root.Pad<StaffBase>(
            _assets,
            "Loading pad",
            new(0f, 0f, 1.8f),
            new(3.4f, 2.8f),
            _assets.Icons.Truck
        );
        Money = _root.Cash(_assets, "truck-money", new(4.2f, 0f, 1.9f));
        var pile = _root.Pallet(_assets, "truck-pile", new(-3.6f, 0f, 1.1f));
        Parking = Pad.Serves(
            new TruckParking
            {
                _stack = pile,
                _receiveInterval = 0.08f,
                _statesToReceive = [ChoppableResourceState.FirstState],
            },
            JobType.Give,
            JobPriority.BigTruck
        );
        Pad.Root.Add(new TruckResourceSetter { _requestedType = ChoppableRequestType.Everything });
        // Parking and truck refer to each other, so one of the two links can be made only after
        // both exist. AddTruck reads the Parking property, so this line can't move above its
        // assignment.
        Parking._truck = Truck = AddTruck(level.Data.Timber);
        pile.Require<ChoppableResourceStackSaver>()._truck = Truck;

        OnLane("Bay", 0.9f)
            .SceneObject.Prop(_assets.Models.Grounds.LoadingBay(7.4f, 2.4f), new(0f, 0f, -0.1f));

        var refusal = _root.Says(_assets.Ui, new(0f, 4.2f, 2.2f), new(190, 56), "Raw logs only!");
        _root.Add(
            new TruckWrongResourceFeedback { _parking = Parking, _bubbleObject = refusal.Root.Hidden() }
        );
    }

    public PadParts Pad { get; }
    public TruckParking Parking { get; }
    public Truck Truck { get; }
    public MultiColumnResourceStack Money { get; }

    /// <summary>The truck's load; a piece is sold as it lands here, though paid for only when the truck leaves.</summary>
    public ChoppableResourceStack_Multi Cargo { get; private set; } = null!;

    private Truck AddTruck(Timber timber)
    {
        // Start and body are both children of the root, so the local position of one can be used
        // for the other.
        var start = OnLane("Start", -OutOfSight);
        var body = _root.Child("Truck", start.LocalPosition, new(0f, 90f, 0f));
        body.Model(_assets.Models.Trucks.Big(Palette.Blue));
        var orders = body.Add(new TruckOrderController { _minMaxOrderAmount = new(8, 16) });
        // Cargo is set within this initializer, so it is null until AddTruck has run. The stopping
        // point lies one bed length short of the root's x, not level with it.
        var truck = body.Add(
            new Truck
            {
                _parking = Parking,
                _truckStack = Cargo = body.Cargo(_assets, TruckModels.BigBed, across: 2, deep: 8),
                _moneyStack = Money,
                _startPoint = start,
                _midPoint = OnLane("Stop", -TruckModels.BigBed.Z),
                _endPoint = OnLane("End", OutOfSight),
                _truckMoveDuration = 1.9f,
                _resourceReceiveInterval = 0.1f,
            }
        );
        // The position is read when the event fires, so the horn sounds where the truck is at that
        // moment and not where it was built.
        truck.StartedLeaving += () => AudioManager.PlayAtPosition(SoundIds.Horn, body.Transform.Position);

        // Behind the truck and not over it, where it would hide the pile and the money.
        var ui = _assets.Ui;
        var sign = ui.Sign(body, "Order", new(0f, 1f, -5.1f), 136, 54);
        var card = ui.Shape(sign, Place.Fill(), ui.Skin.Card(Palette.White)).SceneObject.Popping(0.25f);
        var order = ui.Price(card, Place.Inset(10, 12, 10, 4), timber.Types[0].Icon, "", TextLook.Heading);
        body.Add(
            new TruckOrderCanvas
            {
                _truck = truck,
                _orderController = orders,
                _canvas = card,
                _orderText = order.Label,
            }
        );
        return truck;
    }

    /// <summary>
    /// The x is relative to the stop, but the z is worked out from the road, so the yard's own
    /// offset, already in the root, is taken off again. With RoadZ -10, RoadWidth 8 and Yard.Y -4,
    /// the local z is -10 + 2 + 4 = -4, which is -8 in the level.
    /// </summary>
    private Transform OnLane(string name, float x) =>
        _root.Child(name, new(x, 0f, Site.RoadZ + (Site.RoadWidth / 4) - Site.Yard.Y)).Transform;
}
