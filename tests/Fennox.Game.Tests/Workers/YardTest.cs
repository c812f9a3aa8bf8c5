/*
 * Gives derived tests a small working yard: pools for pieces and money, the managers of a base,
 * and builders for carriers, piles, outputs and a truck. The constructor runs BuildYard, so all of
 * that stands before a derived constructor's body or a test begins. Piece draws from the pool made
 * there, and Load passes such pieces to a stack. The other builders attach to an object the caller
 * gives, or, like Carrier and Player, make a root of their own. Flights and hand-overs are set to
 * 0.1 s so that tests need few frames.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Game.Tests.Economy;
using Fennox.Interface;
using Fennox.Workers;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Workers;

/// <summary>The base of tests that need carriers, pieces and the managers of a level's base.</summary>
public abstract class YardTest : ResourceObjectTest
{
    protected const ChoppableResourceState Raw = ChoppableResourceState.FirstState;
    protected const ChoppableResourceState Sawn = ChoppableResourceState.SecondState;
    protected const int CarryLayer = 1;
    protected const int RawPrice = 20;
    protected const int SawnPrice = 35;

    /// <summary>
    /// Property initialisers run before this body, so Oak already exists when BuildYard hands it to
    /// the ForestManager.
    /// </summary>
    protected YardTest() => BuildYard();

    protected ChoppableResourceType Oak { get; } = LogType("Oak");

    /// <summary>
    /// Priced like Oak, but neither registered with the ForestManager nor accepted by the parking
    /// of AddTruck, so it can play the wrong kind of wood.
    /// </summary>
    protected ChoppableResourceType Pine { get; } = LogType("Pine");

    /// <summary>
    /// Needs the pool from BuildYard. Initialize sets type and state on whatever instance the pool
    /// hands out, so it must come before the piece is passed on.
    /// </summary>
    protected static ChoppableResourceAnimated Piece(ChoppableResourceType type, ChoppableResourceState state)
    {
        var piece = ChoppableResourceObjectPool.Get();
        piece.Initialize(type, state);
        return piece;
    }

    /// <summary>
    /// Hands over all pieces in one go and runs no frames, so a test that needs them landed must
    /// let time pass itself. A count of zero does nothing.
    /// </summary>
    protected static void Load(
        IStack<ChoppableResourceAnimated> stack,
        int count,
        ChoppableResourceType type,
        ChoppableResourceState state
    )
    {
        for (var i = 0; i < count; i++)
        {
            stack.ReceiveObject(Piece(type, state));
        }
    }

    protected static ChoppableResourceStack_Multi Pile(SceneObject parent) =>
        parent
            .Child("Pile")
            .Add(new ChoppableResourceStack_Multi { _receiveAnimationSettings = QuickFlight() });

    /// <summary>
    /// Built with the constructor instead of Child, because the object has to be given a UiRect.
    /// </summary>
    protected static Label NewLabel(SceneObject parent) =>
        new SceneObject("Label", parent, new UiRect()).Add(new Label());

    /// <summary>
    /// The job type is seen from the carrier's side: an output offers Receive, while a parking,
    /// which takes pieces in, offers Give.
    /// </summary>
    protected static AssistantJobData Job(SceneObject place, JobType type) =>
        new() { AssistantPoint = place.Transform, JobType = type };

    /// <summary>
    /// Fits a body with what the staff refers to and adds the staff last, with its fields filled
    /// in.
    /// </summary>
    protected static T AddCarrier<T>(SceneObject body, T staff, int capacity = 5)
        where T : StaffBase
    {
        // The capacity is set as a stat of the unit, not on the stack, so a test changes it
        // through the unit.
        staff._unit = body.AddUnit(TestUnits.Int(UnitStatType.StackCapacity, capacity));
        staff._stack = body.Child("Stack")
            .Add(new ChoppableResourceStack_Single { _receiveAnimationSettings = QuickFlight() });
        staff._animator = body.Add(new Animator());
        // Called for its effect, as the result is dropped. It uses the same index that the staff
        // is given next, and the two must stay equal.
        staff._animator.Layer(CarryLayer);
        staff._carryLayerIndex = CarryLayer;
        staff._canPick = CanPickStateFlags.Everything;
        return body.Add(staff);
    }

    protected static Staff_Assistant Carrier(int priority = 0, int capacity = 5) =>
        Build(root => AddCarrier(root, new Staff_Assistant { _priority = priority }, capacity));

    protected static Staff_Player Player(int capacity = 5) =>
        Build(root =>
        {
            // The notice sits on this hidden object and animates the same object's transform.
            var bubble = root.Child("Full").Hidden();
            var notice = bubble.Add(new UI_NotificationDisplay { _animatedTransform = bubble.Transform });
            return AddCarrier(root, new Staff_Player { _maxCapacity = notice }, capacity);
        });

    protected static Converter_Giver AddOutput(SceneObject place) =>
        place.Add(
            new Converter_Giver
            {
                _stack = Pile(place),
                _giveInterval = 0.1f,
                _assistantJobData = Job(place, JobType.Receive),
            }
        );

    /// <summary>A parking for sawn oak, whose truck takes a second to drive in and later orders 8 to 12.</summary>
    protected Truck AddTruck(SceneObject place)
    {
        var parking = place.Add(
            new TruckParking
            {
                _stack = Pile(place),
                _statesToReceive = [Sawn],
                _typesToReceive = [Oak],
                _receiveInterval = 0.1f,
                _assistantJobData = Job(place, JobType.Give),
            }
        );

        var body = place.Child("Truck");
        body.Add(new TruckOrderController { _minMaxOrderAmount = new(8, 12) });
        // Truck and parking refer to each other, so the parking is made first and gets its truck
        // here; the assignment's value is also what the method returns. The route runs from 20
        // units before the place, through it, to 20 units beyond.
        return parking._truck = body.Add(
            new Truck
            {
                _parking = parking,
                _truckStack = Pile(body),
                _moneyStack = place
                    .Child("Money")
                    .Add(new MultiColumnResourceStack { _limitVisibleCapacity = false }),
                _startPoint = place.Child("Start", at: new(-20, 0, 0)).Transform,
                _midPoint = place.Transform,
                _endPoint = place.Child("End", at: new(20, 0, 0)).Transform,
                _truckMoveDuration = 1f,
                _resourceReceiveInterval = 0.1f,
            }
        );
    }

    protected void BuildYard()
    {
        var piece = new Template<ChoppableResourceAnimated>(
            "Piece",
            root =>
            {
                root.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
                return root.Add(
                    new ChoppableResourceAnimated { _meshRenderer = root.Add(new MeshRenderer()) }
                );
            }
        );

        // One Build holds the pools and managers together, so none of them wakes before the others
        // have been added.
        Build(root =>
        {
            root.Add(
                new ForestManager
                {
                    _dataBaseId = 1,
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                    _choppableResources = [new(Oak, ForestToolChoppableType.NormalOne)],
                }
            );
            root.Add(new ChoppableResourceObjectPool { _pooledObject = piece });
            root.Add(new MoneyObjectPool { _moneyResource = Money });
            root.Add(new AssistantManager());
            root.Add(new ConverterManager());
            root.Add(new MiniTruckManager());
        });
    }

    /// <summary>
    /// Makes new settings on each call, so a test that alters one stack's flight leaves the others
    /// alone.
    /// </summary>
    private static ObjectTravelTweenSettings QuickFlight() =>
        new() { Duration = 0.1f, RotationDuration = 0.1f };

    /// <summary>
    /// The models stand in the order of the states, Raw at 20 and then Sawn at 35; swapping them
    /// would swap the prices.
    /// </summary>
    private static ChoppableResourceType LogType(string name) =>
        new()
        {
            Name = name,
            Models =
            [
                new(null, [], $"{name} log", 0f) { Price = RawPrice },
                new(null, [], $"{name} plank", 0f) { Price = SawnPrice },
            ],
        };
}
