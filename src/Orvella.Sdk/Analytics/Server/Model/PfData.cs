/*
 * Holds one frame-rate window as a flat row: it does not derive from BaseData, so
 * OvAnalyticHelper.Log sets the date, build and device columns here itself.
 */
namespace Orvella.Analytics.Server.Model;

/// <summary>The row of one window of frame-rate measurement.</summary>
public sealed class PfData
{
    public string? date;
    public string? bundle_id;
    public string? os;
    public string? version;
    public string? country;
    public int min_fps;
    public int avg_fps;
    public int max_fps;
    public int screen_width;
    public int screen_height;
    public string? device_model;
    public string? os_version;
    public int playtime;
    public int lv_current;
    public int api_v;
}
