using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Counts rewarded videos and reports them to the attribution service.</summary>
public sealed class RewardedEventHandler_Attribution : AdsEventHandler_Attribution
{
    protected override void OnStep(EAdOperation operation, string? subject)
    {
        if (operation == EAdOperation.Show)
        {
            CountImpression(ESpecificValueStyle.AdImpression_RewardedVideo, ++User.RvImpressionCount);
        }
    }
}
