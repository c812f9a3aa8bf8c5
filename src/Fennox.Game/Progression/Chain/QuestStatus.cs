namespace Fennox.Progression;

/// <summary>The moments of a chain quest that are announced.</summary>
public enum QuestStatus
{
    Started = 0,
    Completed = 1,
}
