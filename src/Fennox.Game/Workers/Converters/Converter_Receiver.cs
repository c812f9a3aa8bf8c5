/*
 * Moves pieces from carriers into the input stack that the converter lines empty. While a carrier
 * is inside, OnFrame ticks a timer and lets ReceiveResource choose a carrier and take one accepted
 * piece; lines then draw pieces through GetResource or GetResourceOfType. Room is the piece count
 * measured against the converter's capacity, and that one test gates deliveries, job availability
 * and the full warning. Stack events show and hide the warning, subscribed in OnWake and released
 * in OnDestroy.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Interface;

namespace Fennox.Workers;

/// <summary>A converter's input: takes fitting pieces, one at a time, from the carriers standing at it.</summary>
public sealed class Converter_Receiver : WorkPlace
{
    private const string FullMessage = "<color=red><size=0.35>MAX</size></color> Capacity";

    [Authored]
    internal Converter _converter = null!;

    [Authored]
    internal ChoppableResourceStack_Multi _stack = null!;

    [Authored]
    internal float _receiveInterval;

    [Authored]
    internal WarningDisplayer _capacityCanvas = null!;

    [Authored]
    internal UI_NotificationDisplay? _maxCapacity;

    /// <summary>
    /// Must not be readonly: the timer is a mutable struct, so Tick would then work on a copy and
    /// lose the elapsed time.
    /// </summary>
    private IntervalTimer _receiveTimer;

    public Converter Converter => _converter;

    public ChoppableResourceStack_Multi Stack => _stack;

    public int ObjectCount => _stack.ObjectCount();

    public bool HasObject => _stack.HasObject();

    public bool HasSpaceOnStack => ObjectCount < _converter.ConvertableCapacity;

    public bool IsInteractable() => HasSpaceOnStack;

    public ChoppableResourceAnimated? GetResource() => _stack.GetObject();

    public ChoppableResourceAnimated? GetResourceOfType(ChoppableResourceType type)
    {
        // A loop, not a predicate: a dedicated line asks in every frame while it waits for its type.
        var pieces = _stack.GetObjectList();
        // Searches from the end, so the last matching piece goes first: with types A, B, A, B,
        // asking for A gives index 2.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i].Type == type)
            {
                return _stack.GetObject(i);
            }
        }

        return null;
    }

    public void ReceiveResource()
    {
        // A carrier with nothing usable is only asked last, to be told which line is missing.
        var carrier =
            ChooseStaff(HasUsablePiece)
            ?? ChooseStaff(staff => staff.HasStateResource(_converter.StateToReceive));
        if (carrier?.GetObject(carrier.Stack.FindLastIndex(Accepts)) is { } piece)
        {
            _stack.ReceiveObject(piece);
        }
    }

    protected override void OnWake()
    {
        _stack.ObjectReceiveCompleted += WarnIfFull;
        _stack.OnGiveObject += HideWarningIfNotFull;
    }

    protected override void OnFrame()
    {
        // The timer is ticked before room is checked, so it keeps cycling while the input is full,
        // and a freed place waits for the next firing.
        if (HasStaffInside && _receiveTimer.Tick(_receiveInterval) && HasSpaceOnStack)
        {
            ReceiveResource();
        }
    }

    protected override void OnDestroy()
    {
        _stack.ObjectReceiveCompleted -= WarnIfFull;
        _stack.OnGiveObject -= HideWarningIfNotFull;
    }

    protected override bool CanServe(StaffBase staff) => HasSpaceOnStack && HasUsablePiece(staff);

    protected override void OnStaffExited(StaffBase staff) => _maxCapacity?.SceneObject.SetActive(false);

    private bool HasUsablePiece(StaffBase staff)
    {
        foreach (var type in _converter.TypeToConvert)
        {
            if (!_converter.IsLineLocked(type) && staff.HasTypeStateResource(type, _converter.StateToReceive))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The order matters: CanConvertResourceOfType raises a warning when the type's line is locked,
    /// so it is asked last, only about pieces that otherwise fit.
    /// </summary>
    private bool Accepts(ChoppableResourceAnimated piece) =>
        !piece.AnimationHandler.IsAnimating()
        && piece.State == _converter.StateToReceive
        && _converter.TypeToConvert.Contains(piece.Type)
        && _converter.CanConvertResourceOfType(piece.Type);

    private void WarnIfFull(ChoppableResourceAnimated arrived)
    {
        if (!HasSpaceOnStack)
        {
            _capacityCanvas.DisplayWarningMessage(FullMessage);
        }
    }

    private void HideWarningIfNotFull(ChoppableResourceAnimated given)
    {
        if (HasSpaceOnStack)
        {
            _capacityCanvas.HideWarning();
        }
    }
}
