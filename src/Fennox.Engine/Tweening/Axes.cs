namespace Fennox.Engine.Tweening;

/// <summary>A set of coordinate axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
