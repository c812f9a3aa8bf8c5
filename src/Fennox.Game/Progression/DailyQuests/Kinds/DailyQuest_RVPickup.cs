/*
 * Listens to RVPicked while active and adds one for each pickup whose type equals the authored
 * one; pickups of other types leave the count alone.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Monetization;

namespace Fennox.Progression;

/// <summary>Collect rewarded pickups of one kind.</summary>
public sealed class DailyQuest_RVPickup : DailyQuestBase
{
    [Authored]
    internal RVType _RVType;

    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.RVPicked += OnPicked;

    public override void Deactivate() => GlobalEvents.RVPicked -= OnPicked;

    private void OnPicked(RVType type)
    {
        if (type == _RVType)
        {
            CountOne();
        }
    }
}
