namespace Fennox.Forest;

/// <summary>The role that a kind of tree has in its level, by which events, quests and level data name it.</summary>
public enum ForestToolChoppableType
{
    None = 0,
    NormalOne = 1,
    NormalTwo = 2,
    NormalThree = 3,
    SpecialOne = 4,
    SpecialTwo = 5,
    SpecialThree = 6,
    DrillableOne = 7,
    DrillableTwo = 8,
    DrillableThree = 9,
}
