/*
 * Listens to the game-wide unlock event in place of the base's progress event, and passes only the
 * wanted type to AdvanceProgress, which calls Unsetup once the goal is reached.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Waits for one building to be unlocked.</summary>
public sealed class QuestRuntimeData_BuildingUnlock : QuestRuntimeDataBase
{
    public GlonalUnlockbleType GeneralType { get; init; }

    public override void Setup() => GlobalEvents.BaseEvents.BuildingUnlocked += OnBuildingUnlocked;

    public override void Unsetup() => GlobalEvents.BaseEvents.BuildingUnlocked -= OnBuildingUnlocked;

    private void OnBuildingUnlocked(GlonalUnlockbleType type)
    {
        if (type == GeneralType)
        {
            AdvanceProgress();
        }
    }
}
