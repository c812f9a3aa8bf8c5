namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the build server.</summary>
public sealed class DATA_JOB_INFO
{
    public int AppId;
    public string Groups = "";
    public string JobName = "";
    public string Packages = "";
}
