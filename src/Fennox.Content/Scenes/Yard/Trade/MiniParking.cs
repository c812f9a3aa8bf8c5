/*
 * Sets up a buyable bay where staff fill a pile, a mini truck loads from it and money lands inside
 * the fence. Except for the lot itself, what it makes hangs under Lot.Built. The parking and the
 * truck point at each other, so the parking is made first, AddTruck reads it, and the truck is
 * then written back. Positions come from the bay's At, which mirrors them for a west or an east
 * fence.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Templates;
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Forest;
using Fennox.Workers;

namespace Fennox.Content.Scenes;

/// <summary>A bay in the side fence, into which a mini truck backs to buy what the sawmill makes.</summary>
public sealed class MiniParking
{
    public const float Width = 3f;

    /// <summary>
    /// How far beyond the fence the truck starts; its parking point is only 2.1 beyond.
    /// </summary>
    private const float OutOfSight = 30f;

    private readonly GameAssets _assets;
    private readonly Opening _bay;

    public MiniParking(Level level, Lots lots, string id, Opening bay)
    {
        (_assets, _bay) = (level.Assets, bay);
        // The id also picks the colour: yellow for the first parking, red for any other.
        var model = _assets.Models.Trucks.Mini(id == UnlockIds.MiniParking ? Palette.Yellow : Palette.Red);
        var planks = _assets.Icons.Piece(level.Plan.Timber[0].Species, state: 1);
        var plot = new Vector2(3.8f, 2.2f);
        // The buying slot lies 1.8 inside the fence, but the plot lies outside: its middle is 2.3
        // beyond, so it spans 0.4 to 4.2 beyond.
        Lot = lots.Add(
            id,
            _assets.Icons.Picture(model),
            bay.At(-1.8f),
            new Rect(bay.At(2.3f).XZ - (plot / 2), plot)
        );

        var root = Lot.Built;
        // Stands on the same point as the buying slot, so the player finds the pad where he paid.
        Pad = root.Pad<StaffBase>(
            _assets,
            "Loading pad",
            bay.At(-1.8f),
            new(2.8f, 2.6f),
            _assets.Icons.Picture(model)
        );
        // The id is part of the save keys here and below, so it must differ between parkings, and
        // changing it loses what was saved.
        Money = root.Cash(_assets, $"{id}-money", bay.At(-5.1f));
        var pile = root.Pallet(_assets, $"{id}-pile", bay.At(1.8f, along: 2.3f));
        // Takes only the second state, sawn goods, in any of the level's timbers. JobType.Give
        // means that staff bring goods here, with one assistant at a time.
        Parking = Pad.Serves(
            new MiniTruckParking
            {
                _stack = pile,
                _receiveInterval = 0.08f,
                _parkingPoint = root.Child("Bay", bay.At(2.1f)).Transform,
                _stateToReceive = ChoppableResourceState.SecondState,
                _typesToReceive = level.Data.Timber.Types,
                _moneyStack = Money,
            },
            JobType.Give,
            JobPriority.MiniParking,
            assistants: 1
        );
        Parking._truck = Truck = AddTruck(model, planks);
        // The pallet's saver gets the truck too. Pallet puts that saver on the pile's own object,
        // which is why Require finds it.
        pile.Require<ChoppableResourceStackSaver>()._truck = Truck;

        var refusal = root.Says(
            _assets.Ui,
            bay.At(-1.8f) + new Vector3(0f, 4.2f, 0.4f),
            new(230, 56),
            "Sawn goods only!"
        );
        root.Add(
            new MiniTruckWrongResourceFeedback { _parking = Parking, _bubbleObject = refusal.Root.Hidden() }
        );
    }

    public Lot Lot { get; }
    public PadParts Pad { get; }
    public MiniTruckParking Parking { get; }
    public MiniTruck Truck { get; }
    public MultiColumnResourceStack Money { get; }

    /// <summary>The mini truck's load; a piece is sold as it lands here, though paid for only when the truck leaves.</summary>
    public ChoppableResourceStack_Multi Cargo { get; private set; } = null!;

    /// <summary>
    /// Also sets Cargo, and needs Parking to be set already, so it is called once, after the
    /// parking is made.
    /// </summary>
    private MiniTruck AddTruck(Mesh model, Sprite goods)
    {
        // An east bay gives yaw 90 and a west bay -90, so the truck faces away from the yard and
        // has to back in.
        var body = Lot.Built.Child("Mini truck", _bay.At(OutOfSight), new(0f, _bay.Yaw, 0f)).Model(model);
        // The bed holds four pieces to a layer, so an order of 9 stands three layers high.
        var truck = body.Add(
            new MiniTruck
            {
                _parking = Parking,
                _stack = Cargo = body.Cargo(_assets, TruckModels.MiniBed, across: 1, deep: 4),
                _minMaxOrderAmount = new(4, 9),
                _receiveInterval = 0.12f,
            }
        );
        var order = body.Says(_assets.Ui, new(0f, 2.8f, 1.6f), new(124, 56), "", goods);
        body.Add(
            new MiniTruck_Canvas
            {
                _truck = truck,
                _parent = order.Root,
                _amountText = order.Label,
            }
        );
        return truck;
    }
}
