using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The level's supply of logs for stacks.</summary>
public sealed class ChoppableResourceObjectPool : GlobalObjectPool<ChoppableResourceAnimated>;
