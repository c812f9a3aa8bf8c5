/*
 * Logs the start of an interstitial and counts it once it is shown; other steps are ignored.
 */
using Orvella.Shell;

namespace Orvella.Analytics;

/// <summary>Counts interstitials and reports them to the attribution service.</summary>
public sealed class InterstitialEventHandler_Attribution : AdsEventHandler_Attribution
{
    protected override void OnStep(EAdOperation operation, string? subject)
    {
        if (operation == EAdOperation.Start)
        {
            LogStep(operation, "placement: " + subject);
        }
        else if (operation == EAdOperation.Show)
        {
            // Raised before the call, so that CountImpression saves this count along with the
            // total; a 4 is passed on as 5.
            CountImpression(ESpecificValueStyle.AdImpression_Interstitial, ++User.IsImpressionCount);
        }
    }
}
