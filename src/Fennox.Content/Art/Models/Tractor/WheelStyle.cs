namespace Fennox.Content.Art;

/// <summary>The tractor's wheels.</summary>
public enum WheelStyle
{
    Farm,
    Sport,
    Monster,
    Wagon,
}
