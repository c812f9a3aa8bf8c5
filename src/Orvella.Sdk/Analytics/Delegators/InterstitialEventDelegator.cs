/*
 * Supplies the four interstitial handlers to the ad steps inherited from AdsEventDelegator; Init
 * calls the overrides in the order game stats, backend, attribution, ABService.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the events of interstitials.</summary>
public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new InterstitialEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new InterstitialEventHandler_Backend());

    protected override void TryAddAttribution() => Add(new InterstitialEventHandler_Attribution());

    protected override void TryAddABService() => Add(new InterstitialEventHandler_ABService());
}
