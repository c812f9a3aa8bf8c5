namespace Fennox.Framework;

/// <summary>The upgrade groups that a level lists by role.</summary>
public enum UpgradeGroupType
{
    Player = 0,
    AssistantOne = 1,
    AssistantTwo = 2,
    Tools = 3,
    Converter = 4,
}
