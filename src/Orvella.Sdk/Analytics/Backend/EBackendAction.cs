namespace Orvella.Analytics;

/// <summary>The steps of an ad, named as the analytics platform is sent them.</summary>
public enum EBackendAction
{
    load,
    fail_load,
    loaded,
    prompt,
    start,
    fail_start,
    show,
    fail_show,
    complete,
    fail_complete,
    click,
    revenue_paid,
}
