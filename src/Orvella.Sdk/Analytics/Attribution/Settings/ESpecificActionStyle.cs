namespace Orvella.Analytics;

/// <summary>At which moment of its value a milestone is sent.</summary>
public enum ESpecificActionStyle
{
    Unknown,
    Start,
    End,
    Allways,
}
