namespace Fennox.Workers;

/// <summary>Which log types a truck buys.</summary>
public enum ChoppableRequestType
{
    /// <summary>Those that its parking lists.</summary>
    None = 0,
    Basic = 1,
    Other = 2,
    Everything = 3,
}
