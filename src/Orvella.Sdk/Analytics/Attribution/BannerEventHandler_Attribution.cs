namespace Orvella.Analytics;

/// <summary>Reports the revenue of banners, whose impressions are not counted.</summary>
public sealed class BannerEventHandler_Attribution : AdsEventHandler_Attribution;
