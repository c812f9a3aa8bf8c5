using Fennox.Forest;

namespace Fennox.Economy;

/// <summary>One column of logs, a fixed step apart.</summary>
public class ChoppableResourceStack_Single : SingleColumnStack<ChoppableResourceAnimated>;
