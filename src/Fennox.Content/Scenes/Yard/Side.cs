namespace Fennox.Content.Scenes;

/// <summary>A side of the yard; its number is the sign of x there.</summary>
public enum Side
{
    West = -1,
    East = 1,
}
