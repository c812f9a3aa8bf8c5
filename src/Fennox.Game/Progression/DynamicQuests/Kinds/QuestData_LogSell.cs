using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Progression;

/// <summary>Sell pieces of one state.</summary>
public sealed class QuestData_LogSell : QuestDataSO
{
    /// <summary>None stands for any kind of tree.</summary>
    [Authored]
    internal ForestToolChoppableType _generalType;

    [Authored]
    internal ChoppableResourceState _state;

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(new QuestRuntimeData_LogSell { GeneralType = _generalType, State = _state }, DrawAmount());
}
