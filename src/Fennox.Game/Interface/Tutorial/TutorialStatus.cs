namespace Fennox.Interface;

/// <summary>What has just happened to a tutorial step.</summary>
public enum TutorialStatus
{
    Started = 0,
    Completed = 1,
}
