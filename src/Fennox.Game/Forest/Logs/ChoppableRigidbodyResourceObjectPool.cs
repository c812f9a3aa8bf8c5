using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The level's supply of loose logs.</summary>
public sealed class ChoppableRigidbodyResourceObjectPool : GlobalObjectPool<ChoppableResourceRigidbody>;
