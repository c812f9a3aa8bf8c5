namespace Orvella.Analytics;

/// <summary>The events of the analytics platform, named as they are sent.</summary>
public enum EBackendEvent
{
    ad_interstitial,
    ad_rewarded,
    ad_banner,
    ad_impression_invalid,
    ad_native,
    ad_openad,
    level_start,
    level_end,
    tutorial_complete,
    earn_virtual_currency,
    spend_virtual_currency,
}
