/*
 * Availability rests on the first data entry of the listed kinds, and the tracker receives the
 * same kinds with a goal drawn when the quest is built. A request for attention leads to a log, or
 * to a standing tree when the authored attention type does not yield a log attention.
 */
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Progression;

/// <summary>Vacuum logs of some kinds; offered once one of them is discovered.</summary>
public sealed class QuestData_ChoppableResourceSuck : QuestDataSO
{
    [Authored]
    internal ForestToolChoppableType[] _generalTypes = [];

    public override bool IsAvailable()
    {
        foreach (var type in _generalTypes)
        {
            if (ForestManager.Instance.GetChoppableType(type)?.Data?.Data is not [{ } firstEntry, ..])
            {
                return false;
            }

            // One discovered kind is enough, so the kinds after it are not looked at.
            if (firstEntry.Discovered)
            {
                return true;
            }
        }

        return false;
    }

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(
            new QuestRuntimeData_ChoppableResourceSucked { GeneralTypes = _generalTypes },
            DrawAmount()
        );

    public override void AttentionAction()
    {
        if (!_hasAttention)
        {
            return;
        }

        if (GeneralAttentionManager.Instance.GetAttentionByType(_attentionType) is GeneralAttention_Log logs)
        {
            logs.Attention(_generalTypes.LastOrDefault(HasLooseLog));
            return;
        }

        ShowStandingTree();
    }

    private static bool HasLooseLog(ForestToolChoppableType type) =>
        ChoppablesManager.Instance.GetClosestLogByType(type) is not null;

    private static bool IsStanding(ForestToolChoppableType type) =>
        ChoppablesManager.Instance.GetClosestChoppableByType(type) is not null;

    private void ShowStandingTree()
    {
        var attention = GeneralAttentionManager.Instance.GetAttentionByType(
            GeneralAttentionObjectType.Choppable
        );
        // FindIndex gives -1 when no listed kind stands, and the pattern then fails and nothing is
        // shown. With two kinds of which only the second stands, index is 1 and that kind is
        // shown.
        if (
            attention is GeneralAttention_Choppable trees
            && Array.FindIndex(_generalTypes, IsStanding) is >= 0 and var index
        )
        {
            trees.Attention(_generalTypes[index]);
        }
    }
}
