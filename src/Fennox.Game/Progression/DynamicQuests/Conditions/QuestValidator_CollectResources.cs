/*
 * Keeps the latest tracker built from the collecting quest and weighs its goal against the number
 * of choppables; until one has been built, the condition is false.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>Met while enough trees stand for the latest goal of a collecting quest.</summary>
public sealed class QuestValidator_CollectResources : QuestValidatorBase
{
    private const int GoalCycle = 12;

    [Authored]
    internal QuestDataSO _collectResourceQuest = null!;

    private QuestRuntimeDataBase? _questRuntimeData;

    /// <summary>
    /// A goal of 14 gives 14 % 12 + 1 = 3, so at least 4 choppables are needed.
    /// </summary>
    public override bool Condition() =>
        _questRuntimeData is not null
        && _questRuntimeData.Goal % GoalCycle + 1 < ChoppablesManager.Instance.Choppables.Count;

    protected override void OnWake() => _collectResourceQuest.QuestConstructed += Remember;

    protected override void OnDestroy() => _collectResourceQuest.QuestConstructed -= Remember;

    private void Remember(QuestRuntimeDataBase quest) => _questRuntimeData = quest;
}
