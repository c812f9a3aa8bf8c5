using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Fell trees of some kinds; offered once a kind is discovered to its last state and enough of it stands.</summary>
public sealed class QuestData_ChoppableChop : QuestDataSO
{
    [Authored]
    internal ForestToolChoppableType[] _generalTypes = [];

    /// <summary>The goal that the latest availability check was made for.</summary>
    private int? _currentAmount;

    public override bool IsAvailable()
    {
        _currentAmount = DrawAmount();
        return _generalTypes.Any(HasEnoughStanding);
    }

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(
            new QuestRuntimeData_ChoppableChop { GeneralTypes = _generalTypes },
            _currentAmount ?? DrawAmount()
        );

    public override void AttentionAction()
    {
        if (
            _hasAttention
            && GeneralAttentionManager.Instance.GetAttentionByType(_attentionType)
                is GeneralAttention_Choppable trees
        )
        {
            trees.Attention(_generalTypes.FirstOrDefault(IsStanding));
        }
    }

    private static bool IsStanding(ForestToolChoppableType type) =>
        ChoppablesManager.Instance.GetClosestChoppableByType(type) is not null;

    private bool HasEnoughStanding(ForestToolChoppableType type) =>
        ForestManager.Instance.GetChoppableType(type)?.Data.Data is [.., { Discovered: true }]
        && ChoppablesManager.Instance.GetChoppableCountByType(type) > _currentAmount;
}
