namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the header-bidding service.</summary>
public sealed class DATA_PREBID_INFO
{
    public string AndroidAppId = "";
    public string AndroidBanner = "";
    public string AndroidInterstitial = "";
    public string AndroidRewarded = "";
    public int AppId;
    public string iOSAppId = "";
    public string iOSBanner = "";
    public string iOSInterstitial = "";
    public string iOSRewarded = "";
}
