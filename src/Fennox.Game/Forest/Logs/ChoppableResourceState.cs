namespace Fennox.Forest;

/// <summary>How far a log has been processed; the number is the index of its model, and reaches the save.</summary>
public enum ChoppableResourceState
{
    FirstState = 0,
    SecondState = 1,
    ThirdState = 2,
    FourthState = 3,

    // Comes before the first state, but saves already use these numbers.
    ZeroState = 4,
}
