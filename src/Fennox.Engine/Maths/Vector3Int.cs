namespace Fennox.Engine.Maths;

/// <summary>A point or step on a spatial grid.</summary>
public record struct Vector3Int(int X, int Y, int Z);
