using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Writes the events of rewarded videos to the log, and counts them in the attribution handler's place.</summary>
public sealed class RewardedEventHandler_Dummy() : AdsEventHandler_Dummy("RewardedVideo", showsCounts: true)
{
    protected override void CountImpression()
    {
        User.AdImpressionCount++;
        User.RvImpressionCount++;
        User.Save();
    }
}
