/*
 * Drives the items of the settings panel in both directions: a stored setting must show in the
 * control, and a moved control must change the setting. Each test builds one item with its control
 * and compares it with SettingsDatabase. The zoom and choice settings exist only through
 * ExtraSettings, which gives them the defaults that the first assertions rely on.
 */
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class SettingsPanelTests : GameTest
{
    private const string Zoom = "zoom";
    private const string Choice = "choice";

    protected override (string Key, string Value)[] ExtraSettings => [(Zoom, "0.2"), (Choice, "2")];

    [Fact]
    public void A_toggle_shows_the_setting_and_stores_a_change()
    {
        var item = Build(root =>
            root.Add(
                new UI_SettingsToggleItem
                {
                    _settingsKey = SoundSetting,
                    _toggle = root.UiChild("Toggle").Add(new Toggle()),
                    _onTemplate = root.Child("On"),
                    _offTemplate = root.Child("Off"),
                }
            )
        );
        // The test connects the control to the item itself, so that the change of IsOn below
        // reaches SetBooleanValue. The two templates then swap, and exactly one of them is active
        // at a time.
        item._toggle.Changed.Add(item.SetBooleanValue);
        Assert.Equal(
            (true, true, false),
            (item._toggle.IsOn, item._onTemplate.IsActive, item._offTemplate.IsActive)
        );

        item._toggle.IsOn = false;

        Assert.Equal(
            ("False", false, true),
            (SettingsDatabase.Get(SoundSetting), item._onTemplate.IsActive, item._offTemplate.IsActive)
        );
    }

    [Fact]
    public void A_reversed_slider_mirrors_the_setting_both_ways()
    {
        var item = Build(root =>
            root.Add(
                new UI_SettingsSliderItem
                {
                    _settingsKey = Zoom,
                    _slider = root.UiChild("Slider").Add(new Slider()),
                    _reverseValue = true,
                }
            )
        );
        item._slider.Changed.Add(item.SetFloatValue);
        // Mirroring means 1 minus the value: the default 0.2 shows as 0.8, and the slider at 0.1
        // stores 0.9. A setting of 0, changed from outside the panel, moves the slider to 1.
        Assert.Equal(0.8f, item._slider.Value, 0.001f);

        item._slider.Value = 0.1f;
        Assert.Equal(0.9f, SettingsDatabase.Get(Zoom).ToFloat(), 0.001f);

        SettingsDatabase.Set(Zoom, "0");
        Assert.Equal(1f, item._slider.Value);
    }

    [Fact]
    public void The_arrows_wrap_round_at_both_ends()
    {
        List<int> shown = [];
        var item = Build(root =>
            root.Add(
                new UI_SettingsScrollItem
                {
                    _settingsKey = Choice,
                    _maxIndex = 2,
                    _valueUpdated = { shown.Add },
                }
            )
        );

        // The default 2 equals _maxIndex, which is itself a valid index, so one step forward wraps
        // to 0 and one step back returns to 2. The first 2 in the list comes from showing the
        // setting at the start, before any scroll.
        item.Scroll(1);
        Assert.Equal("0", SettingsDatabase.Get(Choice));
        item.Scroll(-1);

        Assert.Equal([2, 0, 2], shown);
    }

    [Fact]
    public void The_privacy_button_opens_the_page_of_this_package()
    {
        new PrivacyPolicyUrlOpener().OpenUrl();

        // Only the path and the query are compared. Single also makes sure that one press opens
        // one page.
        Assert.Equal(
            "/store/apps/datasafety?id=velmor.zeb4.fennox",
            Assert.Single(OpenedAddresses).PathAndQuery
        );
    }
}
