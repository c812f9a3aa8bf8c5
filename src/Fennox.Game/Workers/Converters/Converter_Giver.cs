using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>A converter's output: piles up finished pieces and hands them, one at a time, to the carriers standing at it.</summary>
public sealed class Converter_Giver : WorkPlace
{
    [Authored]
    internal IStack<ChoppableResourceAnimated> _stack = null!;

    [Authored]
    internal float _giveInterval;

    private IntervalTimer _giveTimer;

    public bool HasObject => _stack.HasObject();

    public int ObjectCount => _stack.ObjectCount();

    /// <summary>Takes a piece off a line. Nothing leaves a converter as a raw log.</summary>
    public void ReceiveResource(ChoppableResourceAnimated resource)
    {
        if (resource.State == ChoppableResourceState.FirstState)
        {
            resource.Initialize(resource.Type, ChoppableResourceState.SecondState);
        }

        _stack.ReceiveObject(resource);
    }

    public void GiveResource()
    {
        var carrier = ChooseStaff(static staff =>
            staff.HasSpaceOnStack() && staff.CanPick.CanPickSecondState()
        );
        if (carrier is not null && _stack.GetObject() is { } piece)
        {
            carrier.ReceiveObject(piece);
        }
    }

    protected override void OnFrame()
    {
        if (HasStaffInside && _giveTimer.Tick(_giveInterval))
        {
            GiveResource();
        }
    }

    protected override bool CanServe(StaffBase staff) => HasObject && staff.HasSpaceOnStack();

    protected override void OnStaffEntered(StaffBase staff)
    {
        if (HasObject && staff is Staff_Player player)
        {
            player.ToggleWarning();
        }
    }

    protected override void OnStaffExited(StaffBase staff) => (staff as Staff_Player)?.HideWarning();
}
