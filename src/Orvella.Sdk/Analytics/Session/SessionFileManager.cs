using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;

namespace Orvella.Analytics.Session;

/// <summary>Reads and writes the file of the session counters.</summary>
public static class SessionFileManager
{
    public static string FilePath => DataFiles.PathOf("session_data.json");

    /// <summary>None when the file is missing or any of it is unreadable.</summary>
    public static SessionData? LoadSessionData() =>
        JsonStore.Load<SessionData>(
            FilePath,
            reason => Log.Error("Failed to load session data: " + reason),
            data => data.CheckTimes()
        );

    public static void SaveSessionData(SessionData sessionData, TimeSpan sessionDuration)
    {
        sessionData.ElapsedTimeSpan = sessionDuration;
        JsonStore.Save(FilePath, sessionData, reason => Log.Info("Failed to save session data: " + reason));
    }
}
