/*
 * Tests the settings store and the appliers that carry a setting into the game. The store tests
 * look at defaults, saved values and listeners. The applier tests go through Start, which binds an
 * applier to the choice setting and runs a frame, and then change the setting and look at the
 * effect. The default of "1" is what each applier sees first.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Storage;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class SettingsTests : GameTest
{
    private const string Choice = "choice";

    protected override (string Key, string Value)[] ExtraSettings => [(Choice, "1")];

    [Fact]
    public void A_change_waits_for_the_next_save_and_then_wins_over_the_default()
    {
        SettingsDatabase.Set(Choice, "2");
        // Unlike an uploaded value, a changed setting starts no autosave, so three seconds pass
        // with nothing stored. The restart then writes it.
        Seconds(3f);
        Assert.Empty(StoredText());

        Restart();

        Assert.Equal("2", SettingsDatabase.Get(Choice));
    }

    [Fact]
    public void An_unknown_key_is_reported_and_never_stored()
    {
        SettingsDatabase.Set("volume", "5");

        Assert.Empty(SettingsDatabase.Get("volume"));
        // One error comes from Set and the other from Get, which answers an unknown key with an
        // empty string.
        Assert.Equal(2, ExpectError("Setting for key [volume] was not found in database"));
    }

    [Fact]
    public void A_key_that_only_the_save_knows_works_beside_newer_defaults()
    {
        Restart(() => Preferences.SetString(DatabaseKey(0), """{ "settings": { "retired": "a" } }"""));
        var heard = new List<string>();

        SettingsDatabase.Set("retired", "b");
        // The listener is added after "b" is set and hears only "c", so subscribing does not
        // replay the current value.
        SettingsDatabase.AddChangeListener("retired", heard.Add);
        SettingsDatabase.Set("retired", "c");

        Assert.Equal(["c"], heard);
        Assert.Equal("1", SettingsDatabase.Get(Choice));
    }

    [Fact]
    public void An_applier_applies_at_its_start_and_on_every_change_until_it_is_removed()
    {
        var heard = new List<int>();
        var applier = Start(new IntValueUpdatedApplier { _valueUpdated = { heard.Add } });

        SettingsDatabase.Set(Choice, "4");
        // The frame lets the destruction take effect before the next change, so 5 must not be
        // heard. The 1 in the result is the default, applied at the start.
        applier.SceneObject.Destroy();
        Frames();
        SettingsDatabase.Set(Choice, "5");

        Assert.Equal([1, 4], heard);
    }

    [Theory]
    [InlineData("3")]
    [InlineData("fast")]
    public void A_frame_rate_choice_that_is_no_index_changes_nothing(string value)
    {
        // The default 1 picks the limit 45. "3" is one past the last index and "fast" is no
        // number, and in both cases the 45 must stay.
        Start(new FpsSettingApplier { _fpsLimits = [30, 45, -1] });

        SettingsDatabase.Set(Choice, value);

        ExpectError("names no frame-rate limit");
        Assert.Equal(45, Host.TargetFrameRate);
    }

    [Fact]
    public void A_negative_frame_rate_limit_means_the_displays_rate()
    {
        // The refresh rate has to be set before Start, because the applier reads it when it first
        // applies. Index 1 picks the -1, which gives way to the 144 of the display.
        Screen.RefreshRate = 144;
        Start(new FpsSettingApplier { _fpsLimits = [30, -1] });

        Assert.Equal(144, Host.TargetFrameRate);
    }

    [Fact]
    public void Only_the_chosen_object_is_shown_and_none_for_an_unreadable_choice()
    {
        List<SceneObject> hats = [Build(root => root), Build(root => root)];
        Start(new SceneObjectListActivationApplier { _sceneObjectList = hats });
        Assert.Equal([false, true], hats.Select(hat => hat.IsActive));

        // An unreadable choice hides the object that was shown before, rather than leaving it in
        // place.
        SettingsDatabase.Set(Choice, "abc");
        Assert.Equal([false, false], hats.Select(hat => hat.IsActive));
    }

    [Fact]
    public void A_colour_setting_tints_its_renderers_but_not_the_material_they_share()
    {
        var shared = new Material { Tint = Color.White };
        var renderer = Build(root => root.Add(new MeshRenderer { Material = shared }));
        var colors = new ColorsHolder { StartColor = Color.Red, EndColor = Color.Blue };
        Start(new RendererColorApplier { _colorsHolder = colors, _rendererList = [renderer] });

        // A value below zero gives the start colour and nothing beyond it. The shared material
        // must stay white, so the renderer needs a material of its own before it is tinted.
        SettingsDatabase.Set(Choice, "-0.5");

        Assert.Equal((Color.Red, Color.White), (renderer.Material!.Tint, shared.Tint));
    }

    private SettingApplierBase Start(SettingApplierBase applier)
    {
        // The key must be set before the applier joins the scene, since it is applied at the
        // start. The frame makes sure that this first application is over when the caller goes on.
        applier._settingId = Choice;
        Build(root => root.Add(applier));
        Frames();
        return applier;
    }
}
