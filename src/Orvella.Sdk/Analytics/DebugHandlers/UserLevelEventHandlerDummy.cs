using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Writes the player's new levels to the log.</summary>
public sealed class UserLevelEventHandlerDummy : IUserLevelEventHandler
{
    public void StartLevel(int userLevel) =>
        Log.Info($"{StageEventHandler_Dummy.LOG_PRIFIX} StartLevel\n  - Level: {userLevel}");
}
