namespace Orvella.Analytics;

/// <summary>The words that the steps of the stage funnel are named with.</summary>
public enum EFunnelEventKey
{
    FirstOpen,
    World,
    Level,
}
