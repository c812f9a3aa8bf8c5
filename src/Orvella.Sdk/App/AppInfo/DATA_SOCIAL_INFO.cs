namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the social platform.</summary>
public sealed class DATA_SOCIAL_INFO
{
    public int AppId;
}
