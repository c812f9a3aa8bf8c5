/*
 * Counts each vacuum event whose kind is listed, one step per event, until AdvanceProgress reaches
 * the goal and detaches the handler through Unsetup.
 */
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts vacuumed logs of some kinds.</summary>
public sealed class QuestRuntimeData_ChoppableResourceSucked : QuestRuntimeDataBase
{
    /// <summary>
    /// Shared with the quest asset, not copied.
    /// </summary>
    public ForestToolChoppableType[] GeneralTypes { get; init; } = [];

    public override void Setup() => GlobalEvents.ForestEvents.ChoppableReosurceSucked += OnSucked;

    public override void Unsetup() => GlobalEvents.ForestEvents.ChoppableReosurceSucked -= OnSucked;

    private void OnSucked(ForestToolChoppableType type)
    {
        if (Array.IndexOf(GeneralTypes, type) >= 0)
        {
            AdvanceProgress();
        }
    }
}
