/*
 * Adds one per sucked-up piece while active; OnSucked is there to drop the type, which CountOne
 * does not take and which makes no difference here.
 */
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Vacuum logs of any kind.</summary>
public sealed class DailyQuest_ChoppableResourceSuck : DailyQuestBase
{
    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.ForestEvents.ChoppableReosurceSucked += OnSucked;

    public override void Deactivate() => GlobalEvents.ForestEvents.ChoppableReosurceSucked -= OnSucked;

    private void OnSucked(ForestToolChoppableType type) => CountOne();
}
