/*
 * Counts one step on activation itself, so it needs no event.
 */
namespace Fennox.Progression;

/// <summary>Open the game.</summary>
public sealed class DailyQuest_LogInDaily : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => CountOne();
}
