using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>The big truck: drives in, fills its order, pays, drives off and comes straight back.</summary>
public sealed class Truck : TruckBase
{
    private const int PricedModel = 0;

    [Authored]
    internal TruckParking _parking = null!;

    [Authored]
    internal IStack<ChoppableResourceAnimated> _truckStack = null!;

    [Authored]
    internal ObjectStackBase<ResourceObject> _moneyStack = null!;

    [Authored]
    internal Transform _startPoint = null!;

    /// <summary>Where the truck parks.</summary>
    [Authored]
    internal Transform _midPoint = null!;

    [Authored]
    internal Transform _endPoint = null!;

    [Authored]
    internal float _truckMoveDuration;

    [Authored]
    internal float _resourceReceiveInterval;

    private TruckOrderController? _orderController;
    private IntervalTimer _receiveTimer;

    /// <summary>Raised with the cargo count after each piece.</summary>
    public event Action<int>? ResourceReceived;

    public event Action? StartedLeaving;

    /// <summary>Raised at the start point, when the truck needs a new order.</summary>
    public event Action? RequestReset;

    /// <summary>The seconds of the drive in, and of the drive out.</summary>
    public float TruckMoveDuration
    {
        get => _truckMoveDuration;
        set => _truckMoveDuration = value;
    }

    /// <summary>Whether the truck is parked and takes pieces.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The pile drawn from when no carrier is parked.</summary>
    public IStack<ChoppableResourceAnimated> Stack => _parking.Stack;

    public override IStack<ChoppableResourceAnimated> TruckStack => _truckStack;

    public void SetOrderAmount(int amount) => OrderAmount = amount;

    public void Arrive()
    {
        ResetTruck();
        Transform.TweenMove(_midPoint.Position, _truckMoveDuration).OnComplete(() => IsReady = true);
    }

    public override void Leave() =>
        Transform.TweenMove(_endPoint.Position, _truckMoveDuration).OnComplete(Arrive);

    public void ResetTruck()
    {
        Transform.Position = _startPoint.Position;
        RequestReset?.Invoke();
        ClearCargo();
    }

    public void ReceiveResource()
    {
        if (!IsReady || _parking.TakePieceForTruck() is not { } piece)
        {
            return;
        }

        _truckStack.ReceiveObject(piece);
        ResourceReceived?.Invoke(_truckStack.ObjectCount());
        GlobalEvents.BaseEvents.PublishLogSold(piece.GeneralType, piece.State);
        if (IsSatisfied)
        {
            Pay();
        }
    }

    public void Pay()
    {
        IsReady = false;
        StartedLeaving?.Invoke();
        PayAndLeave(_moneyStack, PricedModel);
    }

    protected override void OnWake()
    {
        _orderController = Require<TruckOrderController>();
        _orderController.Ordered += SetOrderAmount;
    }

    protected override void OnStart() => Arrive();

    protected override void OnFrame()
    {
        if (IsReady && _receiveTimer.Tick(_resourceReceiveInterval))
        {
            ReceiveResource();
        }
    }

    protected override void OnDestroy() => _orderController?.Ordered -= SetOrderAmount;
}
