/*
 * Offers the quest only while its building is still locked, and hands that same type to the
 * tracker with a fixed goal of 1 instead of a drawn amount.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Unlock one well-known building.</summary>
public sealed class QuestData_BuildingUnlock : QuestDataSO
{
    [Authored]
    internal GlonalUnlockbleType _buildingType;

    public override bool IsAvailable() => !GlobalUnolckableManager.IsObjectUnlocked(_buildingType);

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(new QuestRuntimeData_BuildingUnlock { GeneralType = _buildingType }, goal: 1);
}
