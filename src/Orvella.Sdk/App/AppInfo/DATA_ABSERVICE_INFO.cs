namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the A/B-test service.</summary>
public sealed class DATA_ABSERVICE_INFO
{
    public int AppId;
}
