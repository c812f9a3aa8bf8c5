using Fennox.Economy;
using Fennox.Forest;

namespace Fennox.Interface;

/// <summary>Counts the logs that a carrier picks up or hands over.</summary>
public sealed class StaffStacksGiveReceiveStep
    : StackTrafficStep<ChoppableResourceStack_Single, ChoppableResourceAnimated>;
