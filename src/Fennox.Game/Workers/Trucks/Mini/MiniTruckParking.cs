/*
 * Gives the shared parking logic its mini truck rules: which pieces count and when the truck can
 * load. While the truck receives, it draws pieces from carriers or the pile itself; otherwise the
 * base class moves the carriers' pieces onto the pile.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Workers;

/// <summary>A mini truck's parking, which accepts pieces of one state, whatever their type.</summary>
public sealed class MiniTruckParking : ParkingBase
{
    [Authored]
    internal MiniTruck _truck = null!;

    [Authored]
    internal Transform _parkingPoint = null!;

    /// <summary>The types that assistants bring here; the player may bring any.</summary>
    [Authored]
    internal ChoppableResourceType[] _typesToReceive = [];

    [Authored]
    internal ChoppableResourceState _stateToReceive;

    [Authored]
    internal ObjectStackBase<ResourceObject> _moneyStack = null!;

    public Transform ParkingPoint => _parkingPoint;

    public ObjectStackBase<ResourceObject> MoneyStack => _moneyStack;

    public override bool IsInteractable => _truck.CanReceive;

    /// <summary>
    /// Stricter than Accepts, which ignores the type: a carrier needs both a listed type and the
    /// accepted state.
    /// </summary>
    public override bool CanReceiveAnyResource(StaffBase staff) =>
        staff.HasTypeResource(_typesToReceive) && HasAcceptedState(staff);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must stay paired with the removal in OnDisable, since the manager's list does not filter
        // out duplicates.
        MiniTruckManager.Instance.RegisterMiniTruck(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MiniTruckManager.Instance.UnregisterMiniTruck(this);
    }

    protected override bool Accepts(ChoppableResourceAnimated piece) => piece.State == _stateToReceive;

    protected override bool HasAcceptedState(StaffBase staff) => staff.HasStateResource(_stateToReceive);
}
