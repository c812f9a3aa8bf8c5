/*
 * Adds one per ChoppableChopped event, whatever its type, between Activate and Deactivate; it
 * listens on past the target, but a finished record takes no more steps.
 */
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Fell trees or break rocks of any kind.</summary>
public sealed class DailyQuest_ChoppableChop : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.ForestEvents.ChoppableChopped += OnChopped;

    public override void Deactivate() => GlobalEvents.ForestEvents.ChoppableChopped -= OnChopped;

    private void OnChopped(ForestToolChoppableType type) => CountOne();
}
