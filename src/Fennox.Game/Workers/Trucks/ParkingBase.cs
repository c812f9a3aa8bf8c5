using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>Where a truck is loaded: from the best carrier standing in it, or else from the pile that carriers fill while the truck is away.</summary>
public abstract class ParkingBase : WorkPlace
{
    /// <summary>The pile.</summary>
    [Authored]
    internal IStack<ChoppableResourceAnimated> _stack = null!;

    /// <summary>The seconds between two pieces unloaded onto the pile.</summary>
    [Authored]
    internal float _receiveInterval;

    private StaffBase? _servedStaff;
    private IntervalTimer _receiveTimer;

    public event Action? PlayerWithWrongResourceEntered;

    public event Action? PlayerExited;

    /// <summary>The stack of the carrier that loads the truck, chosen anew whenever one comes or goes.</summary>
    public ChoppableResourceStack_Single? StaffStack => _servedStaff?.Stack;

    public IStack<ChoppableResourceAnimated> Stack => _stack;

    public bool HasObject => _stack.HasObject();

    /// <summary>Whether the truck stands here and takes pieces.</summary>
    public abstract bool IsInteractable { get; }

    /// <summary>Whether an assistant with this load should come here.</summary>
    public abstract bool CanReceiveAnyResource(StaffBase staff);

    /// <summary>Takes the pile's top piece.</summary>
    public ChoppableResourceAnimated? GetObject() => _stack.GetObject();

    /// <summary>Takes the topmost accepted piece of <see cref="StaffStack"/>.</summary>
    public ChoppableResourceAnimated? GetStaffObject() => TakeAccepted(_servedStaff);

    /// <summary>The truck's next piece. A carrier that has run out holds up neither other carriers nor the pile.</summary>
    public ChoppableResourceAnimated? TakePieceForTruck() =>
        GetStaffObject() ?? TakeAccepted(ChooseStaff(CanUnload)) ?? GetObject();

    protected override void OnFrame()
    {
        if (DropInactiveStaff())
        {
            ChooseBestStack();
        }

        if (!IsInteractable && HasStaffInside && _receiveTimer.Tick(_receiveInterval))
        {
            UnloadOntoPile();
        }
    }

    protected abstract bool Accepts(ChoppableResourceAnimated piece);

    protected abstract bool HasAcceptedState(StaffBase staff);

    protected virtual bool CanUnload(StaffBase staff) => HasAcceptedState(staff);

    protected override bool CanServe(StaffBase staff) => CanReceiveAnyResource(staff);

    protected override void OnStaffEntered(StaffBase staff)
    {
        if (staff is Staff_Player && staff.HasObject() && staff.Stack.FindLastIndex(Accepts) < 0)
        {
            PlayerWithWrongResourceEntered?.Invoke();
        }

        ChooseBestStack();
    }

    protected override void OnStaffExited(StaffBase staff)
    {
        if (staff is Staff_Player)
        {
            PlayerExited?.Invoke();
        }

        ChooseBestStack();
    }

    private void ChooseBestStack() => _servedStaff = ChooseStaff(HasAcceptedState);

    private void UnloadOntoPile()
    {
        if (TakeAccepted(ChooseStaff(CanUnload)) is { } piece)
        {
            _stack.ReceiveObject(piece);
        }
    }

    private ChoppableResourceAnimated? TakeAccepted(StaffBase? staff) =>
        staff?.GetObject(staff.Stack.FindLastIndex(Accepts));
}
