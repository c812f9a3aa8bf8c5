namespace Fennox.Forest;

/// <summary>The class of goods that a kind of log belongs to, by which trucks choose what to order.</summary>
public enum ChoppableType
{
    None = 0,
    Basic = 1,
    Other = 2,
}
