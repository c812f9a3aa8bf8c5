using Fennox.Engine.Scenes;

namespace VelmorGames.Analytics;

/// <summary>Switches an analytics logger, and its lines in the log, on and off.</summary>
public sealed class AnalyticsLoggerSettingsSO : DataAsset
{
    [Authored]
    internal bool _loggingEnabled = true;

    [Authored]
    internal bool _enabled = true;

    public bool LoggingEnabled => _loggingEnabled;

    public bool Enabled => _enabled;
}
