/*
 * Keeps the rotation as a list of kinds plus an index to the one whose turn is next, beside two
 * dictionaries that give each kind its area and its spawn action. BuildTables fills all three
 * through AddKind when the manager wakes, and WithholdDrillRVs takes a kind out of all three, so
 * they hold the same kinds. OfferScheduled reads NextInRotation and then calls AdvanceRotation,
 * while TriggerRV advances only when the kind asked for was next anyway.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

// The kinds that take turns, each with its area and the channel that spawns it.
public sealed partial class RVsManager
{
    [Authored]
    internal GameEventVector3 _moneyRVEvent = null!;

    [Authored]
    internal GameEventVector3 _speedRVEvent = null!;

    [Authored]
    internal GameEventVector3 _capacityRVEvent = null!;

    [Authored]
    internal GameEventVector3 _vacuumRVEvent = null!;

    [Authored]
    internal GameEventVector3 _grinderRVEvent = null!;

    [Authored]
    internal GameEventVector3 _DrillRVEvent = null!;

    [Authored]
    internal GameEventVector3 _tractorSpeedRVEvent = null!;

    private readonly List<RVType> _scheduledRVTypeList = [];
    private readonly Dictionary<RVType, Action> _rvEventDictionary = [];
    private readonly Dictionary<RVType, RVAreaType> _rvAreaDictionary = [];
    private int _rvEventIndex;

    public IReadOnlyList<RVType> ScheduledRvTypeList => _scheduledRVTypeList;

    public IReadOnlyDictionary<RVType, Action> RvEventDictionary => _rvEventDictionary;

    public IReadOnlyDictionary<RVType, RVAreaType> RvAreaDictionary => _rvAreaDictionary;

    private RVType NextInRotation => _scheduledRVTypeList[_rvEventIndex];

    /// <summary>Lets the drill take its turn, at the end of the rotation if it had been held back.</summary>
    public void InitializeDrillRVs() => AddKind(RVType.Drill, RVAreaType.Forest, _DrillRVEvent);

    /// <summary>Holds the drill back until <see cref="InitializeDrillRVs"/>.</summary>
    public void WithholdDrillRVs()
    {
        _rvEventDictionary.Remove(RVType.Drill);
        _rvAreaDictionary.Remove(RVType.Drill);
        _scheduledRVTypeList.Remove(RVType.Drill);
        // Removing an entry can leave the index just past the end: with seven kinds and index 6,
        // six remain and the index wraps to 0.
        _rvEventIndex %= _scheduledRVTypeList.Count;
    }

    private void BuildTables()
    {
        // The order of these calls is the order of turns, starting with money.
        AddKind(RVType.Money, RVAreaType.Base, _moneyRVEvent);
        AddKind(RVType.Speed, RVAreaType.Base, _speedRVEvent);
        AddKind(RVType.Capacity, RVAreaType.Base, _capacityRVEvent);
        AddKind(RVType.Vacuum, RVAreaType.Forest, _vacuumRVEvent);
        AddKind(RVType.Grinder, RVAreaType.Forest, _grinderRVEvent);
        AddKind(RVType.Drill, RVAreaType.Forest, _DrillRVEvent);
        AddKind(RVType.TractorSpeed, RVAreaType.Forest, _tractorSpeedRVEvent);
    }

    private void AddKind(RVType type, RVAreaType area, GameEventVector3 channel)
    {
        // A kind already present is left as it is, so calling InitializeDrillRVs twice gives the
        // drill no second turn.
        if (_rvAreaDictionary.TryAdd(type, area))
        {
            // The picker is looked up when the action runs, not when the table is built. It must
            // exist by then, which CanOffer checks before Offer invokes the action.
            _rvEventDictionary[type] = () => channel.Raise(_picker.Picker!.Transform);
            _scheduledRVTypeList.Add(type);
        }
    }

    private void AdvanceRotation() => _rvEventIndex = (_rvEventIndex + 1) % _scheduledRVTypeList.Count;
}
