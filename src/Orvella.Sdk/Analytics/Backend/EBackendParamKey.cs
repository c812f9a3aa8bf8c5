namespace Orvella.Analytics;

/// <summary>The parameters of platform events, named as they are sent.</summary>
public enum EBackendParamKey
{
    action,
    placement,
    is_first,
    world_id,
    stage_id,
    stage_state,
    fail,
    success,
    timespent,
    virtual_currency_name,
    item_name,
    value,
    fail_platform,
    fail_code,
}
