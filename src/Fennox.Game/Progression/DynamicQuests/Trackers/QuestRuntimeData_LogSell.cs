/*
 * Filters the game-wide sale event by state and kind, and adds one step for each sale that passes.
 */
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts sold pieces of one state, and of one kind unless that is None.</summary>
public sealed class QuestRuntimeData_LogSell : QuestRuntimeDataBase
{
    public ForestToolChoppableType GeneralType { get; init; }
    public ChoppableResourceState State { get; init; }

    public override void Setup() => GlobalEvents.BaseEvents.LogSold += OnLogSold;

    public override void Unsetup() => GlobalEvents.BaseEvents.LogSold -= OnLogSold;

    private void OnLogSold(ForestToolChoppableType type, ChoppableResourceState state)
    {
        // None widens only the kind: a piece in another state is not counted even then.
        if (state == State && (GeneralType == ForestToolChoppableType.None || type == GeneralType))
        {
            AdvanceProgress();
        }
    }
}
