namespace Orvella.Analytics;

/// <summary>Passes on the events of app-open ads.</summary>
public sealed class OpenAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddBackendHandler() => Add(new OpenAdEventHandler_Backend());

    protected override void TryAddABService() => Add(new OpenAdEventHandler_ABService());
}
