/*
 * Turns the signed changes of one resource into progress, by their size and not their number,
 * until the target is met.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Collect or spend an amount of one resource.</summary>
public sealed class DailyQuest_ResourceCollectSpend : DailyQuestBase
{
    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal QuestType _type;

    /// <summary>Which changes of the amount count.</summary>
    public enum QuestType
    {
        Collect = 0,
        Spend = 1,
    }

    public override bool IsAvailable => true;

    public override void Activate() => _resource.AmountChangedWithDifference += OnAmountChanged;

    public override void Deactivate() => _resource.AmountChangedWithDifference -= OnAmountChanged;

    public override void Completed() => Deactivate();

    private void OnAmountChanged(int difference)
    {
        // The sign is flipped for Spend so that the wanted direction is positive: a change of -30
        // counts 30 for Spend but is skipped for Collect.
        var counted = _type == QuestType.Collect ? difference : -difference;
        if (counted > 0)
        {
            IncreaseCounter(counted);
        }
    }
}
