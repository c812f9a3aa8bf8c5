using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Reports the revenue of one kind of ad, and milestones in the count of impressions.</summary>
public abstract class AdsEventHandler_Attribution : AdsEventHandlerBase
{
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        AttributionHelper.SendAttributionAdRevenue(info);

    /// <summary>Adds an impression, which its own kind has counted already, to the total.</summary>
    protected void CountImpression(ESpecificValueStyle kind, int countOfKind)
    {
        User.AdImpressionCount++;
        User.Save();
        TrySendImpressionEvent(ESpecificValueStyle.AdImpression_All, User.AdImpressionCount);
        TrySendImpressionEvent(kind, countOfKind);
    }

    private void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value) =>
        AttributionHelper.TrySendMilestone(
            this,
            valueStyle,
            ESpecificActionStyle.Allways,
            value,
            $"valueStyle: {valueStyle},  value: {value}"
        );
}
