using System.Globalization;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>A slider for a setting that is a number.</summary>
public class UI_SettingsSliderItem : UI_SettingsItemBase
{
    [Authored]
    internal Slider _slider = null!;

    /// <summary>Whether the setting falls as the slider rises.</summary>
    [Authored]
    internal bool _reverseValue;

    public void SetFloatValue(float newValue) =>
        Setting = Orient(newValue).ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        base.OnEnable();
        _slider.SetSilently(Orient(Setting.ToFloat()));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SendAnalyticsEvent(_slider.Value.ToString("0.0", CultureInfo.InvariantCulture));
    }

    protected override void UpdateVisualStatus(string value) => _slider.Value = Orient(value.ToFloat());

    /// <summary>Turns a setting into a slider position, and a position back into a setting.</summary>
    private float Orient(float value) => _reverseValue ? _slider.Min + (_slider.Max - value) : value;
}
