using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Gives one setting its effect: once at the start, and again whenever it changes.</summary>
public abstract class SettingApplierBase : Component
{
    [Authored]
    internal string _settingId = null!;

    protected override void OnStart()
    {
        SettingUpdated(SettingsDatabase.Get(_settingId));
        SettingsDatabase.AddChangeListener(_settingId, SettingUpdated);
    }

    protected override void OnDestroy() => SettingsDatabase.RemoveChangeListener(_settingId, SettingUpdated);

    protected abstract void SettingUpdated(string value);
}
