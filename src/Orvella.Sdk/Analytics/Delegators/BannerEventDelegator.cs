/*
 * Supplies four banner handlers to the inherited ad steps; Init adds them, and events reach them,
 * in the order game stats, backend, attribution, ABService.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the events of banners.</summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new BannerEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new BannerEventHandler_Backend());

    protected override void TryAddAttribution() => Add(new BannerEventHandler_Attribution());

    protected override void TryAddABService() => Add(new BannerEventHandler_ABService());
}
