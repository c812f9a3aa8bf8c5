/*
 * Carries one app's ids as plain data, with one set of ad units for Android and a matching set for
 * iOS; unset ids are empty, not null.
 */
namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the app-open ad network.</summary>
public sealed class DATA_APPOPEN_INFO
{
    public string AndroidAppId = "";
    public string AndroidAppOpen = "";
    public string AndroidBanner = "";
    public string AndroidInterstitial = "";
    public string AndroidRewarded = "";
    public int AppId;
    public bool UseAppOpen;
    public string iOSAppId = "";
    public string iOSAppOpen = "";
    public string iOSBanner = "";
    public string iOSInterstitial = "";
    public string iOSRewarded = "";
}
