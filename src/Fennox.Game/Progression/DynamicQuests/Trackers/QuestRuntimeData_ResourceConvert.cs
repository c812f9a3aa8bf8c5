/*
 * Advances the quest through the inherited AdvanceProgress each time ResourceConverted is raised,
 * from Setup until Unsetup removes the handler.
 */
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Counts the pieces that any converter finishes.</summary>
public sealed class QuestRuntimeData_ResourceConvert : QuestRuntimeDataBase
{
    public override void Setup() => GlobalEvents.BaseEvents.ResourceConverted += AdvanceProgress;

    public override void Unsetup() => GlobalEvents.BaseEvents.ResourceConverted -= AdvanceProgress;
}
