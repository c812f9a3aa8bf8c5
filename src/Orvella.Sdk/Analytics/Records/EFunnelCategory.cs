namespace Orvella.Analytics;

/// <summary>Which funnel an event belongs to.</summary>
public enum EFunnelCategory
{
    Tutorial,
    Normal,
}
