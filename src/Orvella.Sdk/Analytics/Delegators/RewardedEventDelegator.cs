namespace Orvella.Analytics;

/// <summary>Passes on the events of rewarded videos.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    // Crossed on purpose: the analytics platform hears of a rewarded video first.
    protected override void TryAddGameStatsHandler() => Add(new RewardedEventHandler_Backend());

    protected override void TryAddBackendHandler() => Add(new RewardedEventHandler_GameStats());

    protected override void TryAddAttribution() => Add(new RewardedEventHandler_Attribution());

    protected override void TryAddABService() => Add(new RewardedEventHandler_ABService());
}
