using Fennox.Forest;

namespace Fennox.Economy;

/// <summary>The saved form of one stacked log.</summary>
public struct StackObjectData
{
    public string TypeId;
    public ChoppableResourceState State;
}
