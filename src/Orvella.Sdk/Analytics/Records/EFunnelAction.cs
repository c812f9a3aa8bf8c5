namespace Orvella.Analytics;

/// <summary>What happened to a step of a funnel.</summary>
public enum EFunnelAction
{
    Start,
    End,
    Open,
}
