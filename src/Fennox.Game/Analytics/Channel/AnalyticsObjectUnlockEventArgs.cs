using Fennox.Economy;

namespace VelmorGames.Analytics;

/// <summary>An unlock, with its place (from 1) in the linear progression if it has one.</summary>
public readonly struct AnalyticsObjectUnlockEventArgs(ObjectUnlockEventArgs args, int? order)
{
    private readonly ObjectUnlockEventArgs _args = args;
    private readonly int? _linearProgressionOrder = order;

    public void Deconstruct(
        out string eventGroupName,
        out string objectName,
        out bool isInLinearProgression,
        out int linearProgressionOrder
    )
    {
        eventGroupName = _args.EventGroupId;
        objectName = _args.Name;
        isInLinearProgression = _linearProgressionOrder.HasValue;
        linearProgressionOrder = _linearProgressionOrder ?? -1;
    }
}
