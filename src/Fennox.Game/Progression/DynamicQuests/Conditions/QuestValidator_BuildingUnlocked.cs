namespace Fennox.Progression;

/// <summary>The condition of a building quest, which is never met: such a quest needs a starter.</summary>
public sealed class QuestValidator_BuildingUnlocked : QuestValidatorBase
{
    public override bool Condition() => false;
}
