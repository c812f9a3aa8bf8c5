namespace Fennox.Content.Art;

/// <summary>The shape of a drill bit.</summary>
public enum DrillStyle
{
    Spiral,
    Spiked,
    Crystal,
}
