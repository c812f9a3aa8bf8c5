using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>Upgrade meta buildings; offered once the first of them is unlocked.</summary>
public sealed class QuestData_MetaUpgrade : QuestDataSO
{
    [Authored]
    internal MetaBuildingData _firstMetaBuilding = null!;

    public override bool IsAvailable() => _firstMetaBuilding.IsUnlocked;

    public override QuestRuntimeDataBase ConstructQuest() =>
        Construct(new QuestRuntimeData_MetaUpgrade(), DrawAmount());
}
