/*
 * Puts one component for each setting handled here on a "Settings" object, giving it the setting's
 * key and the things it changes. SettingsPanel builds its controls with the same keys, so the key
 * is what joins a control to its effect. The frame rates and guide colours are public because the
 * panel draws its choices from them too.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Framework;

namespace Fennox.Content.Panels;

/// <summary>Gives the settings their effect in a level. Sound, music and vibration are the audio manager's.</summary>
public static class SettingAppliers
{
    /// <summary>The choices of the frame-rate setting, which is saved as an index into them.</summary>
    public static (string Name, int Limit)[] FrameRates => [("30", 30), ("60", 60), ("Display", -1)];

    /// <summary>
    /// Makes a new holder on each read, so the slider and the applier have separate objects with
    /// equal colours.
    /// </summary>
    public static ColorsHolder GuideColors =>
        new() { StartColor = Palette.Yellow, EndColor = Color.FromHex(0xFF4FA3) };

    public static void Add(Level level)
    {
        var owner = level.Managers.Child("Settings");
        var pointers = level.Hud.Pointers;

        // The limits keep the order of FrameRates: a saved 1 means "60" and a limit of 60.
        // Reordering that table changes what saved values mean.
        owner.Add(
            new FpsSettingApplier
            {
                _settingId = SettingKeys.FrameRate,
                _fpsLimits = [.. FrameRates.Select(rate => rate.Limit)],
            }
        );
        owner.Add(
            new ShadowsSettingApplier
            {
                _settingId = SettingKeys.Shadows,
                _lights = [level.Crew.Cameras.Lighting],
            }
        );
        owner.Add(new RenderScaleSettingApplier { _settingId = SettingKeys.RenderScale });
        owner.Add(
            new CameraZoomSettingApplier
            {
                _settingId = SettingKeys.Zoom,
                _multiplier = level.Assets.Channels.CameraZoom,
            }
        );
        owner.Add(
            new BlendShapeApplier
            {
                _settingId = SettingKeys.GuideSize,
                _skinnedMeshList = [pointers.ArrowModel],
            }
        );
        // The colour reaches both the arrow and its trail, while the size above reaches the arrow
        // alone.
        owner.Add(
            new RendererColorApplier
            {
                _settingId = SettingKeys.GuideColor,
                _colorsHolder = GuideColors,
                _rendererList = [pointers.ArrowModel, pointers.TrailModel],
            }
        );
    }
}
