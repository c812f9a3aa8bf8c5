/*
 * Ties the offer to the global converter unlock instead of the authored default, and draws the
 * goal when the tracker is built.
 */
using Fennox.Economy;

namespace Fennox.Progression;

/// <summary>Convert pieces; offered once the converter is built.</summary>
public sealed class QuestData_ConvertResource : QuestDataSO
{
    public override bool IsAvailable() =>
        GlobalUnolckableManager.IsObjectUnlocked(GlonalUnlockbleType.Converter);

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(new QuestRuntimeData_ResourceConvert(), DrawAmount());
}
