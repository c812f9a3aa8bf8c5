namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the attribution service.</summary>
public sealed class DATA_ATTRIBUTION_INFO
{
    public int AppId;
    public string UriSchemes = "";
    public string iOSUniversalLinksDomains = "";
    public string iOSUrlIdentifier = "";
}
