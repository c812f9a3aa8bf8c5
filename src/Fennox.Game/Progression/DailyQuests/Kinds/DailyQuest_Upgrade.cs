/*
 * Adds one per StatUpgraded event whose group and stat both pass the authored filter, until the
 * target is met.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Buy upgrades in some groups.</summary>
public sealed class DailyQuest_Upgrade : DailyQuestBase
{
    [Authored]
    internal SubsystemType[] _groups = [];

    /// <summary>Other stands for any line.</summary>
    [Authored]
    internal GeneralUpgradeType _upgrade;

    public override bool IsAvailable => true;

    public override void Activate() => GlobalEvents.BaseEvents.StatUpgraded += OnStatUpgraded;

    public override void Deactivate() => GlobalEvents.BaseEvents.StatUpgraded -= OnStatUpgraded;

    public override void Completed() => Deactivate();

    private void OnStatUpgraded(SubsystemType group, GeneralUpgradeType stat)
    {
        // The group must be listed even when Other is chosen, so an empty list counts nothing;
        // Other only lifts the condition on the stat.
        if (_groups.Contains(group) && (_upgrade == GeneralUpgradeType.Other || stat == _upgrade))
        {
            CountOne();
        }
    }
}
