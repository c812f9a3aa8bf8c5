namespace Orvella.Analytics;

/// <summary>Writes the events of banners to the log.</summary>
public sealed class BannerEventHanlder_Dummy() : AdsEventHandler_Dummy("Banner", showsCounts: false);
