namespace Orvella.Analytics;

/// <summary>Passes on the events of native ads.</summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new NativeAdEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new NativeAdEventHandler_Backend());
}
