namespace Fennox.Content.Art;

/// <summary>The shape of the vacuum's nozzle.</summary>
public enum VacuumStyle
{
    Funnel,
    Scoop,
    Shark,
}
