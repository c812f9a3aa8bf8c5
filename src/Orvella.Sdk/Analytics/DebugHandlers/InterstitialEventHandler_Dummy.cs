using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Writes the events of interstitials to the log, and counts them in the attribution handler's place.</summary>
public sealed class InterstitialEventHandler_Dummy()
    : AdsEventHandler_Dummy("Interstitial", showsCounts: true)
{
    protected override void CountImpression()
    {
        User.AdImpressionCount++;
        User.IsImpressionCount++;
        User.Save();
    }
}
