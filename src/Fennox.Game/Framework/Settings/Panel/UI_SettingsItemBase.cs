using Fennox.Engine.Scenes;
using VelmorGames.Analytics;

namespace Fennox.Framework;

/// <summary>A control of the settings panel, which follows one setting while it is shown.</summary>
public abstract class UI_SettingsItemBase : Component
{
    [Authored]
    internal string _settingsKey = null!;

    /// <summary>Whether hiding the item reports its value to analytics.</summary>
    [Authored]
    internal bool _logEvent;

    [Authored]
    internal SettingsDatabase.SettingsCategory _settingsCategory;

    protected string Setting
    {
        get => SettingsDatabase.Get(_settingsKey);
        set => SettingsDatabase.Set(_settingsKey, value);
    }

    protected override void OnEnable() =>
        SettingsDatabase.AddChangeListener(_settingsKey, UpdateVisualStatus);

    protected override void OnDisable() =>
        SettingsDatabase.RemoveChangeListener(_settingsKey, UpdateVisualStatus);

    protected abstract void UpdateVisualStatus(string value);

    protected void SendAnalyticsEvent(string value)
    {
        if (_logEvent)
        {
            AnalyticsChannel.LogSettingsEvent(_settingsCategory, _settingsKey, value);
        }
    }
}
