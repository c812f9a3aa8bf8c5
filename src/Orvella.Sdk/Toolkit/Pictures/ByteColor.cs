namespace Orvella.Toolkit;

/// <summary>A colour whose channels run from 0 to 255.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = byte.MaxValue);
