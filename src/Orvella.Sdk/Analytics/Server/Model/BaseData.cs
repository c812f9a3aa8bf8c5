namespace Orvella.Analytics.Server.Model;

/// <summary>The columns that the server's tables share: who is playing, on what, and for how long.</summary>
public class BaseData
{
    public string? date;
    public string? install_date;
    public string? country;
    public int cohort;
    public int cohort_play;
    public string? user_id;
    public string? os;
    public int session_count;
    public string? version;
    public int playtime_user;
    public int playtime_device;
    public int lv_current;
    public int lv_max;
    public int stage_current;
    public int stage_max;
    public string? ab_status;
    public string? ab_config;
    public int dynamic_tier;
    public string? bundle_id;
    public string? campaign;
    public string? traffic_source;
    public string? device_id;
    public int api_v;
    public string? adjust_id;
}
