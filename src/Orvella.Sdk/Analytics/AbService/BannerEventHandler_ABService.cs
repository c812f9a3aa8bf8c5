namespace Orvella.Analytics;

/// <summary>Reports banners to the A/B service.</summary>
public sealed class BannerEventHandler_ABService() : AdsEventHandler_ABService("ad_bn");
