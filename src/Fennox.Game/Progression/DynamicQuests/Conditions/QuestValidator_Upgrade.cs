namespace Fennox.Progression;

/// <summary>The condition of an upgrade quest, which is always met.</summary>
public sealed class QuestValidator_Upgrade : QuestValidatorBase
{
    public override bool Condition() => true;
}
