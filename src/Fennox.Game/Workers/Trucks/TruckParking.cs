/*
 * Limits a parking to pieces whose state and type are both listed, and ties interaction to the
 * truck's readiness, which starts on arrival and ends when it begins to pay.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>The big truck's parking, which accepts pieces by both state and type.</summary>
public sealed class TruckParking : ParkingBase
{
    [Authored]
    internal Truck _truck = null!;

    [Authored]
    internal List<ChoppableResourceState> _statesToReceive = [];

    [Authored]
    internal ChoppableResourceType[] _typesToReceive = [];

    public override bool IsInteractable => _truck.IsReady;

    public override bool CanReceiveAnyResource(StaffBase staff) =>
        staff.HasTypeStateObject(_typesToReceive, _statesToReceive);

    /// <summary>Replaces the accepted types, unless none are given.</summary>
    public void SetTypesToReceive(IEnumerable<ChoppableResourceType>? types)
    {
        // ToArray copies the sequence, so later changes to the caller's collection have no effect
        // here. Null or an empty sequence keeps the current types.
        if (types?.ToArray() is { Length: > 0 } accepted)
        {
            _typesToReceive = accepted;
        }
    }

    /// <summary>
    /// Both lists must match: a listed type in an unlisted state is refused.
    /// </summary>
    protected override bool Accepts(ChoppableResourceAnimated piece) =>
        _statesToReceive.Contains(piece.State) && _typesToReceive.Contains(piece.Type);

    protected override bool HasAcceptedState(StaffBase staff) => staff.HasStateResource(_statesToReceive);

    protected override bool CanUnload(StaffBase staff) =>
        HasAcceptedState(staff) && staff.HasTypeResource(_typesToReceive);
}
