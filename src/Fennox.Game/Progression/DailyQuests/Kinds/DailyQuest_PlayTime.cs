/*
 * Adds one per minute reported by PlayTimeCounter, and unsubscribes when the target is met or the
 * set is dropped.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Play for some minutes.</summary>
public sealed class DailyQuest_PlayTime : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => PlayTimeCounter.MinutePassed += CountOne;

    public override void Deactivate() => PlayTimeCounter.MinutePassed -= CountOne;

    public override void Completed() => Deactivate();
}
