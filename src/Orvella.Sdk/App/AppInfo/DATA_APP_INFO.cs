namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the publisher.</summary>
public sealed class DATA_APP_INFO
{
    public int AppId;
    public string AppName = "";
    public string PackageName = "";
}
