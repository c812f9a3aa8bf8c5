namespace Fennox.Framework;

/// <summary>A channel that hands a float to its listener components.</summary>
public sealed class FloatEvent : GameEvent<float>;
