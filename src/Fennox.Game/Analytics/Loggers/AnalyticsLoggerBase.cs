using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.Analytics;

/// <summary>Listens to the analytics channel from its first frame on, and keeps its failures to itself.</summary>
public abstract class AnalyticsLoggerBase : Component
{
    /// <summary>Feeds the debug menu with the play time, the category and the text of every event.</summary>
    public static Action<string, string, string>? EventLogged;

    [Authored]
    internal AnalyticsLoggerSettingsSO _settings = null!;

    protected virtual string NoExceptionTag => "";

    protected virtual string DebugLogsTag => "";

    protected bool LoggingEnabled => _settings.LoggingEnabled;

    protected abstract void OnSubscribeToEvents();

    protected abstract void OnUnsubscribeToEvents();

    protected override void OnStart()
    {
        if (_settings.Enabled)
        {
            OnSubscribeToEvents();
        }
    }

    // Whatever the settings say by now: they may have been switched off since the first frame.
    protected override void OnDestroy() => OnUnsubscribeToEvents();

    protected void SafeExecute(Action action)
    {
        if (_settings.Enabled)
        {
            Analytics.SafeExecute.Action(action, NoExceptionTag);
        }
    }

    protected void LogMessage(string message)
    {
        if (LoggingEnabled)
        {
            VelmorLogger.LogMessage(DebugLogsTag + message);
        }
    }

    protected void LogWarning(string warning)
    {
        if (LoggingEnabled)
        {
            VelmorLogger.LogWarning(DebugLogsTag + warning);
        }
    }
}
