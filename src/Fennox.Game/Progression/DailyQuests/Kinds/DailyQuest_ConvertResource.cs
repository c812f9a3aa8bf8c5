/*
 * Adds one per ResourceConverted event while active; the event carries no argument, so CountOne
 * itself is the handler.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Have the converters finish pieces.</summary>
public sealed class DailyQuest_ConvertResource : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.BaseEvents.ResourceConverted += CountOne;

    public override void Deactivate() => GlobalEvents.BaseEvents.ResourceConverted -= CountOne;
}
