namespace Orvella.Analytics;

/// <summary>Reports app-open ads to the analytics platform.</summary>
public sealed class OpenAdEventHandler_Backend()
    : AdsEventHandler_Backend(EBackendEvent.ad_openad, "av2_oaeh_if")
{
    protected override EBackendAction ShowAction => EBackendAction.complete;
}
