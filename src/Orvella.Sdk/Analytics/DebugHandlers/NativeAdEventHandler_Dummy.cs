namespace Orvella.Analytics;

/// <summary>Writes the events of native ads to the log.</summary>
public sealed class NativeAdEventHandler_Dummy()
    : AdsEventHandler_Dummy(nameof(NativeAdEventHandler_Dummy), showsCounts: false);
