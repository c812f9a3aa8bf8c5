/*
 * Shows an on/off setting through a toggle and two objects, of which one is active at a time. User
 * input goes into the setting, and the resulting change notification swaps the objects.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A switch for a setting that is on or off.</summary>
public sealed class UI_SettingsToggleItem : UI_SettingsItemBase
{
    [Authored]
    internal Toggle _toggle = null!;

    [Authored]
    internal SceneObject _onTemplate = null!;

    [Authored]
    internal SceneObject _offTemplate = null!;

    public void SetBooleanValue(bool newValue) => Setting = newValue.ToString();

    protected override void OnEnable()
    {
        base.OnEnable();

        var value = Setting;
        // Subscribing in the base call reports no current value, so the display is brought up to
        // date here.
        UpdateVisualStatus(value);
        _toggle.SetSilently(value.ToBool());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SendAnalyticsEvent(_toggle.IsOn.ToString());
    }

    protected override void UpdateVisualStatus(string value)
    {
        var isOn = value.ToBool();
        _onTemplate.SetActive(isOn);
        _offTemplate.SetActive(!isOn);
    }
}
