namespace Orvella.Shell.AppInfo;

/// <summary>How an app is registered with the game-stats service.</summary>
public sealed class DATA_GAMESTATS_INFO
{
    public int AppId;
}
