using Fennox.Engine.Scenes;

namespace Fennox.Progression;

/// <summary>The condition of an area quest, which is met in every kind of level.</summary>
public sealed class QuestValidator_UnlockArea : QuestValidatorBase
{
    [Authored]
    internal CheckType checkType;

    /// <summary>The kind of level that the validator stands in.</summary>
    public enum CheckType
    {
        Level1 = 0,
        OtherLevels = 1,
    }

    public override bool Condition() => true;
}
