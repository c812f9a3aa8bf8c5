using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>The level's supply of trees for forest tiles.</summary>
public sealed class ChoppableObjectPool : GlobalObjectPool<ChoppablePooledObject>;
