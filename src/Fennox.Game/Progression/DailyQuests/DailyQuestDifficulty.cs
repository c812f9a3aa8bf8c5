namespace Fennox.Progression;

/// <summary>How demanding a daily quest is meant to be; a label for designers only.</summary>
public enum DailyQuestDifficulty
{
    None = 0,
    Easy = 1,
    Hard = 2,
}
