/*
 * The part of the channel for the start of play, frame rate, play time, settings and panels.
 * Components or other game code call a Log method, and the matching event hands the facts to its
 * subscribers at once, on the caller's thread. The other parts of this class work the same way, so
 * a new fact needs a delegate, an event and a Log method.
 */
using Fennox.Framework;
using Fennox.Interface;

namespace VelmorGames.Analytics;

/// <summary>Where the facts of the game meet the loggers that report them; neither side knows the other.</summary>
public static partial class AnalyticsChannel
{
    public delegate void GameplayStartEventHandler();
    public delegate void AverageFPSEventHandler(int averageFps);
    public delegate void PlayTimeReachedEventHandler(int playTimeMinutes);
    public delegate void BooleanSettingChangedEventHandler(string settingId, bool value);
    public delegate void SettingsEventHolder(
        SettingsDatabase.SettingsCategory settingsCategory,
        string type,
        string value
    );
    /// <summary>
    /// One event serves both directions: true for a panel that opened, false for one that closed.
    /// </summary>
    public delegate void UIPanelOpenedCloseEventHandler(UIPanelType type, bool opened);

    public static event GameplayStartEventHandler? GameplayStartedEvent;
    public static event AverageFPSEventHandler? AverageFPSEvent;
    public static event PlayTimeReachedEventHandler? PlayTimeReachedEvent;
    public static event BooleanSettingChangedEventHandler? BooleanSettingChangedEvent;
    public static event SettingsEventHolder? SettingsEvent;
    public static event UIPanelOpenedCloseEventHandler? UIPanelOpenedClosedEvent;

    public static void LogGameplayStarted() => GameplayStartedEvent?.Invoke();

    /// <summary>
    /// Takes a whole number; AnalyticsInvoker_AverageFps rounds its average before the call.
    /// </summary>
    public static void LogAverageFPS(int averageFps) => AverageFPSEvent?.Invoke(averageFps);

    public static void LogPlayTimeReached(int playTimeMinutes) =>
        PlayTimeReachedEvent?.Invoke(playTimeMinutes);

    public static void LogBooleanSettingChanged(string settingId, bool value) =>
        BooleanSettingChangedEvent?.Invoke(settingId, value);

    /// <summary>
    /// The value travels as text, so settings of different types can share this event.
    /// </summary>
    public static void LogSettingsEvent(
        SettingsDatabase.SettingsCategory settingsCategory,
        string type,
        string value
    ) => SettingsEvent?.Invoke(settingsCategory, type, value);

    public static void LogUIPanelOpenedClosedEvent(UIPanelType type, bool opened) =>
        UIPanelOpenedClosedEvent?.Invoke(type, opened);
}
