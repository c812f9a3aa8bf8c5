namespace Orvella.Analytics;

/// <summary>Which SDK reported an ad failure.</summary>
public enum EErrorFromType
{
    Unknown,
    MediationSdk,
    AppOpenSdk,
    AltMediationSdk,
}
