using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Offers a start condition for one quest to the quest system's condition table.</summary>
public abstract class QuestValidatorBase : Component
{
    [Authored]
    internal QuestDataSO _quest = null!;

    public string QuestID => _quest.Id;

    public virtual void RegisterCondition() =>
        DynamicQuestSystem.Instance.ConditionManager.RegisterCondition(QuestID, Condition);

    public abstract bool Condition();

    protected override void OnStart() => RegisterCondition();
}
