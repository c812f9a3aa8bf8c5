/*
 * Adds one per TruckServed event while active, and keeps listening past the target until the set
 * is dropped.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Fill the orders of trucks.</summary>
public sealed class DailyQuest_ServeTruck : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.BaseEvents.TruckServed += CountOne;

    public override void Deactivate() => GlobalEvents.BaseEvents.TruckServed -= CountOne;
}
