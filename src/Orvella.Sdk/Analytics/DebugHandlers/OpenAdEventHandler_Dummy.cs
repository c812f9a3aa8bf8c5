namespace Orvella.Analytics;

/// <summary>Writes the events of app-open ads to the log.</summary>
public sealed class OpenAdEventHandler_Dummy() : AdsEventHandler_Dummy("OpenAd", showsCounts: true);
