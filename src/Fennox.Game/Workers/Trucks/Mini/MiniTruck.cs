using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>A small buyer that darts to its parking, fills a random order, pays and rests for a while.</summary>
public sealed class MiniTruck : TruckBase
{
    private const int PricedModel = 1;
    private const float DriveSeconds = 0.7f;

    [Authored]
    internal float _arriveInterval = 5f;

    /// <summary>The lowest (x) and the highest (y) order.</summary>
    [Authored]
    internal Vector2 _minMaxOrderAmount;

    [Authored]
    internal MiniTruckParking _parking = null!;

    /// <summary>The cargo.</summary>
    [Authored]
    internal IStack<ChoppableResourceAnimated> _stack = null!;

    [Authored]
    internal float _receiveInterval = 5f;

    private Vector3 _exitPoint;
    private IntervalTimer _arriveTimer;
    private IntervalTimer _receiveTimer;
    private bool _arrived;
    private Tween? _drive;

    /// <summary>Raised with the cargo count after each piece.</summary>
    public event Action<int>? ObjectReceived;

    public event Action? Leaving;

    public event Action? Arriving;

    /// <summary>The seconds from setting off until it starts back.</summary>
    public float ArriveInterval
    {
        get => _arriveInterval;
        set => _arriveInterval = value;
    }

    /// <summary>Whether the truck is parked and takes pieces.</summary>
    public bool CanReceive { get; private set; }

    public override IStack<ChoppableResourceAnimated> TruckStack => _stack;

    public void Arrive()
    {
        _arrived = true;
        ResetMiniTruck();
        DriveTo(_parking.ParkingPoint.Position).OnComplete(() => CanReceive = true);
    }

    public override void Leave()
    {
        _arrived = false;
        DriveTo(_exitPoint).WithEase(Ease.Linear);
    }

    public void ResetMiniTruck()
    {
        ClearCargo();
        Order();
    }

    public void Order()
    {
        OrderAmount = (int)_minMaxOrderAmount.RandomXY();
        Arriving?.Invoke();
    }

    public void ReceiveResource()
    {
        if (!CanReceive || _parking.TakePieceForTruck() is not { } piece)
        {
            return;
        }

        _stack.ReceiveObject(piece);
        if (IsSatisfied)
        {
            Pay();
        }
    }

    public void Pay()
    {
        CanReceive = false;
        Leaving?.Invoke();
        PayAndLeave(_parking.MoneyStack, PricedModel);
    }

    protected override void OnWake()
    {
        _stack.ObjectReceived += ReportCargo;
        _exitPoint = Transform.Position;
    }

    protected override void OnEnable() => Arrive();

    protected override void OnFrame()
    {
        if (!_arrived && _arriveTimer.Tick(_arriveInterval))
        {
            Arrive();
        }

        if (CanReceive && _receiveTimer.Tick(_receiveInterval))
        {
            ReceiveResource();
        }
    }

    protected override void OnDestroy() => _stack.ObjectReceived -= ReportCargo;

    private Tween DriveTo(Vector3 point)
    {
        // A shortened rest can end before the drive out does.
        _drive?.Kill();
        return _drive = Transform.TweenMove(point, DriveSeconds);
    }

    private void ReportCargo(ChoppableResourceAnimated piece) => ObjectReceived?.Invoke(_stack.ObjectCount());
}
