/*
 * Carries one app's mediation settings as plain data: a shared SDK key, parallel ad ids for
 * Android and iOS, and two switches that start off.
 */
namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the ad mediation.</summary>
public sealed class DATA_MEDIATION_INFO
{
    public string AndroidAppOpen = "";
    public string AndroidBanner = "";
    public string AndroidInterstitial = "";
    public string AndroidRewarded = "";
    public int AppId;
    public bool QualityServiceEnabled;
    public string SdkKey = "";
    public bool UseAppOpen;
    public string iOSAppOpen = "";
    public string iOSBanner = "";
    public string iOSInterstitial = "";
    public string iOSRewarded = "";
}
