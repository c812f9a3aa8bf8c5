namespace Fennox.Framework;

/// <summary>A channel that hands an integer to its listener components.</summary>
public sealed class IntEvent : GameEvent<int>;
