namespace Orvella.Analytics;

/// <summary>Reports banners to the analytics platform.</summary>
public sealed class BannerEventHandler_Backend()
    : AdsEventHandler_Backend(EBackendEvent.ad_banner, "av2_beh_if");
