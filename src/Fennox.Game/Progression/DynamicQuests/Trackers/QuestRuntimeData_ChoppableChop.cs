/*
 * Counts each chop event whose kind is listed, until AdvanceProgress reaches the goal and calls
 * Unsetup.
 */
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts felled trees and broken rocks of some kinds.</summary>
public sealed class QuestRuntimeData_ChoppableChop : QuestRuntimeDataBase
{
    /// <summary>
    /// Shares the quest asset's array; an empty one matches no kind.
    /// </summary>
    public ForestToolChoppableType[] GeneralTypes { get; init; } = [];

    public override void Setup() => GlobalEvents.ForestEvents.ChoppableChopped += OnChopped;

    public override void Unsetup() => GlobalEvents.ForestEvents.ChoppableChopped -= OnChopped;

    private void OnChopped(ForestToolChoppableType type)
    {
        if (Array.IndexOf(GeneralTypes, type) >= 0)
        {
            AdvanceProgress();
        }
    }
}
